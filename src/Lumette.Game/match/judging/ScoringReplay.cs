using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

/// <summary>Flies a model's look onto her piece by piece, while her score climbs in even steps to its total.</summary>
internal sealed class ScoringReplay(VyFashionModelController model, int total)
{
    private const float Beat = 0.5f;

    private int step;
    private int target;

    public async Task Run()
    {
        var (dress, makeUp) = (SlotsOf(ModelReplay.DressPass), SlotsOf(ModelReplay.MakeUpPass));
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

    private VyFashionType[] SlotsOf(int pass) =>
        [.. model.GetItemToFakeScoring(pass).OrderBy(slot => Numbers.Int(slot.vyType.id))];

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
        target += step;
        slot.InitEndGameDragItem(() => model.infoUI.RunScore(target), isDressUp);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, owner: model);
}
