namespace Lumette.Game.Monetization;

/// <summary>A promoted game's icon, framed while its page is the one on show.</summary>
public sealed class IconMoreGame : DynamicLoading
{
    public Image imgIcon = null!;
    public Node objBorder = null!;

    /// <summary>The game's place in the list, and so the page it stands for.</summary>
    public int index;

    /// <summary>Hears which icon was tapped.</summary>
    public Action<int>? OnClickIcon;

    public void OnClick() => OnClickIcon?.Invoke(index);

    public async Task Init(Moregame game, int index)
    {
        this.index = index;
        imgIcon.Sprite = await LoadLocalSpriteAsync(MoreGameController.PictureFolder + game.icon + ".png");
        if (imgIcon.Sprite is null) Pray.Log("Not Exits");
    }

    protected override void OnDestroyed()
    {
        if (imgIcon.Sprite is { } picture) Catalogue.Current.Release(picture);
    }
}
