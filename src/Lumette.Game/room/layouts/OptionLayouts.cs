/*
 * Builds the option picker, its buttons and the particle effects that go with a choice. Picker
 * creates the controller first, since the buttons call its methods, and then its option models,
 * which the tray shows in a row. Flight prepares the flying pieces and their final sparkle for one
 * target and landing place, and Dust is a separate burst. The picker and the pieces are returned
 * hidden.
 */
namespace Lumette.Game.Room;

/// <summary>The option picker, and the effects of trying and placing an option.</summary>
internal static class OptionLayouts
{
    /// <summary>
    /// Numbered from 1, so the nodes are called Option1 to Option3.
    /// </summary>
    private const int Options = 3;
    private const int FlyingPieces = 9;
    /// <summary>
    /// The hint, the save button and the unlock button all use this column. The buttons come after
    /// the hint and cover it, and OptionModel.SelectOption shows just one of the two.
    /// </summary>
    private const float ActionX = 254;

    public static OptionController Picker()
    {
        var picker = new OptionController();
        // Filled before the tray is built, because the row takes its children from this array.
        picker.optionModels = [.. Enumerable.Range(1, Options).Select(Option)];
        return picker.Named("OptionPicker").At(Anchor.Bottom, 0, OptionController.ShownY).Holding(
            Tray().Holding(
                Kit.Row(6, [.. picker.optionModels]).At(-92, -14),
                Kit.Label(Theme.Body with { Size = 24 }, Strings.Menu.OptionHint).Sized(124, 110).At(ActionX, -10),
                picker.saveBtn = Action(Theme.Mint, Art.Ui.IconHeart, Strings.Menu.OptionKeep, picker.SaveOptionClick)
                    .Named("SaveButton"),
                picker.watchAdBtn =
                    Action(Theme.Gold, Art.Ui.IconVideo, Strings.Menu.OptionUnlock, picker.WatchAdsToUnlock)
                    .Named("UnlockButton"),
                Kit.Ribbon(Strings.Menu.OptionTitle, 600).Scaled(0.72f).At(Anchor.Top, 0, -2))).Hidden();
    }

    public static FxDecorCompletedFly Flight(Node target, Node landing)
    {
        var flight = new FxDecorCompletedFly { target = target, targetPos = landing };
        // Each third piece is a heart: of indices 0 to 8, pieces 0, 3 and 6 are hearts and the
        // other six are stars.
        flight.fxDecors = [.. Enumerable.Range(0, FlyingPieces).Select(index => Kit.Group("Piece",
            new SpriteRenderer(index % 3 == 0 ? Art.Ui.IconHeart : Art.Ui.IconStar).Sorted(SortingLayer.Vfx)
                .Scaled(0.36f).Swaying(spin: 140)).Hidden())];
        // Each sparkle grows to full size in the first 30% of its life and shrinks to nothing by
        // the end.
        flight.changeOptionFx = new Particles(new(Art.Ui.Sparkle)
        {
            Colors = [Color.White, Theme.Gold.Light], Burst = 26, Life = (0.5f, 0.9f), Size = (22, 52),
            Speed = (10, 60), SizeOverLife = new((0, 0), (0.3f, 1), (1, 0)),
        }).Sorted(SortingLayer.UI);
        return flight.Holding(flight.changeOptionFx).Holding([.. flight.fxDecors]);
    }

    /// <summary>
    /// The puffs stay almost opaque for the first 30% of their life and then fade out.
    /// </summary>
    public static Particles Dust() => new Particles(new(Art.Home.Puff, Art.Ui.Sparkle)
    {
        Burst = 44, Life = (0.5f, 1), Size = (36, 96), Speed = (60, 220), Drag = 3, Gravity = -40, Spin = (-60, 60),
        AlphaOverLife = new((0.3f, 0.95f), (1, 0)),
    }).Sorted(SortingLayer.UI);

    private static Image Tray() => new Image(Art.Home.Tray) { IsHitTarget = true }.Sized(734, 292);

    private static Node Action(Palette tone, Sprite icon, Words words, Action onClick) =>
        Kit.TileButton(tone, icon, words, onClick, 156).At(ActionX, -12).Node;

    private static OptionModel Option(int number)
    {
        // The free label and the advert badge are both placed from footY, because
        // OptionModel.SetAdIcon shows only one of them.
        const float width = 158, height = 200, footY = 34;
        var option = new OptionModel();
        // The model is attached to the card that it controls, and its own OnClick handles the tap,
        // so it must exist before the button.
        option.button = Kit.Pressable(Kit.Card(width, height).With(option), option.OnClick);
        return option.Named($"Option{number}").Holding(
            option.selected = Kit.Card(width, height, selected: true).Node,
            option.thumb = Kit.Icon(null, 118).At(0, 27),
            option.freeObj = Kit.Label(Theme.Caption, Strings.Menu.OptionFree)
                .Sized(124, 32).At(Anchor.Bottom, 0, footY).Node,
            option.adObj = Kit.Icon(Art.Ui.IconVideo, 50).Named("AdvertBadge")
                .At(Anchor.Bottom, 0, footY + 2).Node);
    }
}
