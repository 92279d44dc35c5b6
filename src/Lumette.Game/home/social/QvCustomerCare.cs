/*
 * Starts the support desk and opens its request form, but only once the desk reports that it is
 * ready; user data is cleared before each form.
 */
using Lumette.Services;

namespace Lumette.Game.Home;

/// <summary>The game's side of the support desk.</summary>
public sealed class QvCustomerCare : Component
{
    public List<KeyValuePair<string, string>> customFields = [];

    public static QvCustomerCare instance => Resident.Of<QvCustomerCare>();

    private static ISupport Desk => App.Service<ISupport>();

    public static void OpenFeedBack()
    {
        if (!Desk.IsReady)
        {
            Log.Error("Something Errot");
            return;
        }

        Desk.ClearUserData();
        Desk.OpenRequestForm();
    }

    public void InitSupport()
    {
        if (!Desk.IsReady) Desk.Start();
    }

    /// <summary>
    /// Replaces the whole list, so fields from an earlier call are lost.
    /// </summary>
    public void AddCustomData(IReadOnlyDictionary<string, string> data) => customFields = [.. data];
}
