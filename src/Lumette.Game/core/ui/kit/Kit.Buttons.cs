namespace Lumette.Game.Core.UI;

public static partial class Kit
{
    private const float SmallestTouchArea = 88;

    /// <summary>A glossy button in mint, rose, lilac, gold or grey, with words and perhaps an icon before them.</summary>
    public static ToneButton Button(
        Palette tone, Words words, Action? onClick, float width = 340, float height = 108, Sprite? icon = null)
    {
        var scale = Math.Min(1.25f, height / 108);
        var face = new Image { BorderScale = scale }.Sized(width, height);
        var caption = Label(Theme.On(tone, Math.Max(24, height * 0.39f)), words);
        var content = Row(10 * scale, width - 50 * scale, icon is null ? [caption] : [Icon(icon, 62 * scale), caption]);
        var button = new ToneButton(face, caption, content.Node, onClick) { Tone = tone };
        face.Holding(content.At(0, 9 * scale));
        return Wire(face, button);
    }

    /// <summary>A button that shows a price; its caption takes the amount.</summary>
    public static ToneButton PriceButton(Sprite currency, Action? onClick, float width = 340, float height = 108) =>
        Button(Theme.Mint, "", onClick, width, height, currency);

    /// <summary>A button whose reward costs an advert.</summary>
    public static ToneButton AdButton(Words words, Action? onClick, float width = 340, float height = 108) =>
        Button(Theme.Gold, words, onClick, width, height, Art.Ui.IconVideo);

    /// <summary>A square button with its icon above its words.</summary>
    public static ToneButton TileButton(Palette tone, Sprite icon, Words words, Action? onClick, float size = 136)
    {
        var face = new Image { BorderScale = size / 170 }.Sized(size, size);
        var caption = Label(Theme.On(tone, 25), words).Sized(size - 16, 32).At(0, -size * 0.24f);
        face.Holding(Icon(icon, size * 0.52f).At(0, size * 0.15f), caption);
        return Wire(face, new ToneButton(face, caption, face.Node, onClick) { Tone = tone });
    }

    /// <summary>A lilac disc with an icon, and perhaps a word under it.</summary>
    /// <param name="plated">Whether the word sits on a plate, for a button over a busy picture such as a hat.</param>
    public static Button RoundButton(
        Sprite icon, Action? onClick, Words? caption = null, float size = 100, bool plated = false)
    {
        var disc = new Image(Art.Ui.ButtonRound).Sized(size, size * 1.08f).Holding(Icon(icon, size * 0.66f).At(0, size * 0.07f));
        if (caption is { } words)
        {
            var label = Label(Theme.On(Theme.Lilac, 24), words).Named("Caption");
            disc.Holding(plated
                ? CaptionPlate(label, size + 20).At(Anchor.Bottom, 0, 2)
                : label.Sized(size + 34, 32).At(Anchor.Bottom, 0, 6));
        }

        return Pressable(disc, onClick);
    }

    /// <summary>The lilac plate under a round button's word, as wide as the word.</summary>
    /// <param name="widest">How wide the plate may grow; beyond that, plate and word shrink together.</param>
    public static Image CaptionPlate(Label words, float widest) =>
        new Image(Art.Ui.CaptionPlate).Named("CaptionPlate").With(new StackLayout(Axes.Horizontal)
        {
            FitsContent = true, Padding = new(14, 3, 14, 6), MaxWidth = widest,
        }).Holding(words.Sized(0, 30));

    /// <summary>Keeps the captions of buttons that stand side by side at one size.</summary>
    public static void Alike(params ReadOnlySpan<ToneButton> buttons)
    {
        var group = new TextSizeGroup();
        List<ChildLayout> rows = [];
        foreach (var button in buttons)
        {
            button.Caption.SizeGroup = group;
            if (button.Content.Get<ChildLayout>() is { } row) rows.Add(row);
        }

        foreach (var row in rows)
            row.Node.With(new RowsAlike(rows));
    }

    /// <summary>Keeps the captions of a set, such as round buttons, at one size: one that has to shrink takes the rest.</summary>
    public static T CaptionsAlike<T>(this T buttons) where T : IElement
    {
        TextSizeGroup.Of([.. buttons.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Node.Name == "Caption")]);
        return buttons;
    }

    /// <summary>A bare picture that can be pressed.</summary>
    public static Button IconButton(Sprite icon, float size, Action? onClick)
    {
        var reach = Math.Max(size, SmallestTouchArea);
        return Pressable(Box.TouchArea().Sized(reach, reach).Holding(Icon(icon, size)), onClick);
    }

    /// <summary>The red cross, which the back key presses too.</summary>
    public static Button CloseButton(Action? onClick) =>
        IconButton(Art.Ui.ButtonClose, 88, onClick).Named("CloseButton").AnswersBackKey();

    /// <summary>The arrow that leaves a screen, which the back key presses too.</summary>
    public static Button BackButton(Action? onClick) =>
        RoundButton(Art.Ui.IconBack, onClick, size: 88).Named("BackButton").AnswersBackKey(OrderBackButtonType.Level0);

    /// <summary>Underlined words, for the choice that is not urged.</summary>
    public static Button LinkButton(Words words, Action? onClick, TextStyle? style = null, float width = 320)
    {
        style ??= new TextStyle(28, Theme.Blush.Line);
        var line = new Box(style.Color, 1.5f).Sized(0, 3);
        var label = Label(style, words).With(new Underline(line.Node)).Holding(line.At(0, -style.Size * 0.68f));
        return Pressable(Box.TouchArea().Sized(width, 72).Holding(Row(0, width, label)), onClick);
    }

    public static Toggle Switch(Action<bool> onChanged)
    {
        var (on, off) = (Picture(Art.Ui.SwitchOn), Picture(Art.Ui.SwitchOff));
        var toggle = new Toggle(onChanged) { OnLook = on.Node, OffLook = off.Node };
        return Wire(Box.TouchArea().Sized(132, SmallestTouchArea).Holding(on, off), toggle);
    }

    /// <summary>Makes anything a button: it dips under the finger and ignores a second tap that follows at once.</summary>
    public static Button Pressable(IElement look, Action? onClick) => Wire(look, new Button(onClick));

    /// <summary>Lets the back key press this button whenever nothing covers it. Higher levels go first.</summary>
    public static T AnswersBackKey<T>(this T button, OrderBackButtonType level = OrderBackButtonType.Level2)
        where T : Button
    {
        var marks = button.Get<KqButton>()!;
        (marks.IsBackButton, marks.orderBackButtonType) = (true, level);
        return button;
    }

    private static T Wire<T>(IElement look, T button) where T : Button
    {
        var marks = new KqButton();
        button.Clicked += marks.SoundTap;
        look.With(button, new PressAnimation(), marks).Named(typeof(T).Name);
        return button;
    }
}
