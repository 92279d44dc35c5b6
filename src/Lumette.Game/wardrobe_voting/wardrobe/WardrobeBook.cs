namespace Lumette.Game.WardrobeVoting;

/// <summary>The book's pages, of which one spread is open. Past the last spread comes the first.</summary>
public sealed class WardrobeBook : Component
{
    private const string TurnSound = "page_turn";

    public readonly List<WardrobePage> leftObjects = [];
    public readonly List<WardrobePage> rightObjects = [];
    public readonly List<Indicator> listIndicator = [];

    public Node bookLeftTF = null!;
    public Node bookRightTF = null!;
    public Node pageIndicatorTF = null!;
    public TurningLeaf leaf = null!;
    public Func<WardrobePage> pre_wardrobePageL = null!;
    public Func<WardrobePage> pre_wardrobePageR = null!;
    public Func<Indicator> pre_indicator = null!;

    public int currentIndex { get; private set; }

    /// <summary>A page is turning.</summary>
    public bool isAnim { get; private set; }

    public void Fill(WardrobeModel wardrobe)
    {
        foreach (var screen in wardrobe.screens)
        {
            var title = LanguageLoader.instace.GetLocalizeString(screen.locale);
            leftObjects.Add(AddPage(bookLeftTF, pre_wardrobePageL, screen.left, title));
            rightObjects.Add(AddPage(bookRightTF, pre_wardrobePageR, screen.right, null));
            listIndicator.Add(pre_indicator());
            pageIndicatorTF.Add(listIndicator[^1]);
        }

        ActivateObjects(0);
    }

    /// <summary>Turns to the next spread.</summary>
    public void SlideLeft() => Turn(forwards: true).Forget();

    /// <summary>Turns to the previous spread.</summary>
    public void SlideRight() => Turn(forwards: false).Forget();

    /// <summary>Opens the book at a spread.</summary>
    public void ActivateObjects(int index)
    {
        (currentIndex, isAnim) = (index, false);
        for (var i = 0; i < leftObjects.Count; i++)
        {
            leftObjects[i].Node.Active = rightObjects[i].Node.Active = i == index;
            leftObjects[i].SetNormalPage();
            rightObjects[i].SetNormalPage();
            if (i == index) listIndicator[i].SetCurrentPage();
            else listIndicator[i].SetNormalPage();
        }

        DecodeNeighbours();
    }

    /// <summary>
    /// Has the spreads on either side of the open one decoded and ready: a turn photographs a page of the spread it
    /// turns to and shows the other at once, and would wait for their pictures.
    /// </summary>
    public void DecodeNeighbours()
    {
        var count = leftObjects.Count;
        if (count < 2) return;
        foreach (var spread in new[] { (currentIndex + 1) % count, (currentIndex + count - 1) % count }.Distinct())
        {
            leftObjects[spread].Node.PicturesDecoded().Forget();
            rightObjects[spread].Node.PicturesDecoded().Forget();
        }
    }

    private static WardrobePage AddPage(
        Node side, Func<WardrobePage> template, WardrobeItemModel[] entries, string? title)
    {
        var page = template();
        page.wardrobePageIndex = side.Children.Count;
        side.Add(page);
        page.InitPage(entries, title);
        return page;
    }

    private async Task Turn(bool forwards)
    {
        var count = leftObjects.Count;
        if (isAnim || count < 2) return;
        isAnim = true;
        var next = (currentIndex + (forwards ? 1 : count - 1)) % count;
        var (earlier, later) = forwards ? (currentIndex, next) : (next, currentIndex);

        // One leaf bears the earlier spread's right page and the later one's left; the other two lie under it.
        leftObjects[earlier].Node.Active = rightObjects[later].Node.Active = true;
        SoundController.instance.LoadAddressableSFX(TurnSound);
        await leaf.Turn(front: rightObjects[earlier], back: leftObjects[later], forwards);
        ActivateObjects(next);
    }
}
