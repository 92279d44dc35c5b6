using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

/// <summary>Flies a model's look onto her piece by piece, while her score climbs in even steps to its total.</summary>
internal sealed class ScoringReplay(VyFashionModelController model, int total)
{
    private const float Beat = 0.5f;

    private int step;
    private int target;

    // Every piece, in the order they fly in, and how many have flown.
    private VyFashionType[] pieces = [];
    private int flown;

    /// <summary>
    /// Starts decoding what the first pair will show, a little before the replay runs: each later piece is decoded
    /// while the one before it flies, so that none waits for its pictures on the frame it first shows.
    /// </summary>
    public static void Prepare(VyFashionModelController model)
    {
        foreach (var slot in Order(model).Take(2)) slot.endGameDragItem.PicturesDecoded().Forget();
    }

    public async Task Run()
    {
        var (dress, makeUp) = (SlotsOf(model, ModelReplay.DressPass), SlotsOf(model, ModelReplay.MakeUpPass));
        pieces = [.. dress, .. makeUp];
        step = total / Math.Max(1, dress.Length + makeUp.Length);
        await FlyInPairs(dress, isDressUp: true, afterPair: 0.8f);
        if (makeUp.Length > 0)
        {
            await Pause(0.3f);
            await FlyInPairs(makeUp, isDressUp: false, afterPair: Beat);
            if (makeUp.Length == 1) await Pause(Beat);
        }

        model.infoUI.RunScore(total);
        await Pause(Beat);
    }

    private static VyFashionType[] SlotsOf(VyFashionModelController model, int pass) =>
        [.. model.GetItemToFakeScoring(pass).OrderBy(slot => Numbers.Int(slot.vyType.id))];

    private static IEnumerable<VyFashionType> Order(VyFashionModelController model) =>
        SlotsOf(model, ModelReplay.DressPass).Concat(SlotsOf(model, ModelReplay.MakeUpPass));

    private async Task FlyInPairs(VyFashionType[] slots, bool isDressUp, float afterPair)
    {
        foreach (var pair in slots.Chunk(2))
        {
            Fly(pair[0], isDressUp);
            if (pair.Length == 1) return;
            await Pause(Beat);
            Fly(pair[1], isDressUp);
            await Pause(afterPair);
        }
    }

    private void Fly(VyFashionType slot, bool isDressUp)
    {
        // The piece after the next, as the next was readied with this one.
        if (pieces.ElementAtOrDefault(flown++ + 2) is { } later) later.endGameDragItem.PicturesDecoded().Forget();
        target += step;
        slot.InitEndGameDragItem(() => model.infoUI.RunScore(target), isDressUp);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, owner: model);
}
