namespace Lumette.Desktop.Tests;

/// <summary>Tests that read the memory of the test process itself, so that no other test may allocate meanwhile.</summary>
internal static class InThisProcess
{
    public const string Alone = "alone in the test process";
}
