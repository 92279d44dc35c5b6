using System.Buffers.Binary;

namespace Lumette.Game.Core;

/// <summary>How flags and integer arrays are laid out in the key-value store.</summary>
public static class Stored
{
    private const byte Int32Array = 1;

    /// <summary>A flag that is on while its key exists; read it with <c>Prefs.Has</c>.</summary>
    public static void SetPresence(string key, bool present)
    {
        if (present)
        {
            Prefs.SetInt(key, 1);
        }
        else
        {
            Prefs.Delete(key);
        }
    }

    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>Stores base64 of a type byte followed by the little-endian elements.</summary>
    public static void SetIntArray(string key, IReadOnlyList<int> values)
    {
        var bytes = new byte[1 + values.Count * sizeof(int)];
        bytes[0] = Int32Array;
        for (int i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), values[i]);
        }

        Prefs.SetString(key, Convert.ToBase64String(bytes));
    }

    /// <summary>A missing array reads as <paramref name="size"/> times the fill; a damaged one as empty.</summary>
    public static int[] GetIntArray(string key, int fill = 0, int size = 0)
    {
        if (!Prefs.Has(key)) return [.. Enumerable.Repeat(fill, size)];
        string text = Prefs.GetString(key, "");
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out int length) || (length - 1) % sizeof(int) != 0)
        {
            Log.Error("Corrupt preference file for " + key);
            return [];
        }

        if (bytes[0] != Int32Array)
        {
            Log.Error(key + " is not a Int32 array");
            return [];
        }

        return [.. bytes[1..length].Chunk(sizeof(int)).Select(four => BinaryPrimitives.ReadInt32LittleEndian(four))];
    }
}
