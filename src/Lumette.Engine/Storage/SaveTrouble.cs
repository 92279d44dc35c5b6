using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lumette.Engine.Storage;

/// <summary>Why the game's files cannot be written, in terms a player can act on.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NotWritable,

    /// <summary>The disk refused for some other reason.</summary>
    Failing,
}

public static class SaveTroubles
{
    // The system's own numbers for a full disk or quota, and for a disk that takes no writes: on Linux the error
    // number itself, on Windows its HRESULT.
    private static readonly int[] FullDisk = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyDisk = [30, unchecked((int)0x80070013)];

    // Below this, a failed write is taken for a full disk even when the system only calls it a failed write.
    private const long NearlyFull = 1 << 20;

    /// <summary>What an error while writing in <paramref name="folder"/> says about it.</summary>
    public static SaveTrouble Of(Exception error, string folder) => error switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } => SaveTrouble.DiskFull,
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM or SQLITE_CANTOPEN or SQLITE_AUTH } =>
            SaveTrouble.NotWritable,
        UnauthorizedAccessException => SaveTrouble.NotWritable,
        IOException when FullDisk.Contains(error.HResult) => SaveTrouble.DiskFull,
        IOException when ReadOnlyDisk.Contains(error.HResult) => SaveTrouble.NotWritable,
        SqliteException { SqliteErrorCode: SQLITE_IOERR } or IOException when IsNearlyFull(folder) =>
            SaveTrouble.DiskFull,
        IOException { InnerException: { } inner } => Of(inner, folder),
        SqliteException or IOException => SaveTrouble.Failing,
        _ => SaveTrouble.None,
    };

    private static bool IsNearlyFull(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < NearlyFull;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
