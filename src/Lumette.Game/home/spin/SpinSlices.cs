namespace Lumette.Game.Home;

/// <summary>Where the wheel's slices come from, and which of them a draw picks.</summary>
public static class SpinSlices
{
    public const string ShippedKey = "Assets/Resources_moved/DS/DailySpinRewardData.json";

    /// <summary>The remote slices where they make a wheel, else the shipped ones.</summary>
    public static async Task<AllDailySpinData> Load()
    {
        var wheel = await DataController.instance.LoadRemoteOrShipped<AllDailySpinData>(Configs.dailySpinData, ShippedKey);
        if (CanBeDrawnFrom(wheel.dailySpinRewardData)) return wheel;
        Log.Error("The remote wheel has no usable slices; the shipped wheel is used.");
        return await DynamicLoading.LoadContent(ShippedKey, Json.Read<AllDailySpinData>);
    }

    /// <summary>The slice that owns a draw from 0 to below the total weight. Each owns as many as it weighs.</summary>
    public static int At(IReadOnlyList<DailySpinRewardData> slices, int draw)
    {
        int index = 0;
        while (draw >= slices[index].ratio) draw -= slices[index++].ratio;
        return index;
    }

    private static bool CanBeDrawnFrom(List<DailySpinRewardData>? slices) =>
        slices is not null
        && slices.TrueForAll(slice => slice is { ratio: >= 0 })
        && slices.Sum(slice => (long)slice.ratio) is > 0 and <= int.MaxValue;
}
