namespace Lumette.Game.Match;

/// <summary>The run of faces and names that settles on the rival. She is made up here.</summary>
public sealed class OpponentSearch : Component
{
    private const float StepSeconds = 0.1f;
    private const float MarkSeconds = 0.35f;

    public Image imgRivalAvatar = null!;
    public Label txtRivalName = null!;
    public Node vs = null!;
    public Particles vfxFoundOpponents = null!;
    public Label txtStatus = null!;
    public Node lookingGlass = null!;

    private readonly List<Sprite> rivalAvatars = [];

    public void LoadAvatars() => rivalAvatars.AddRange(ResourceSpite.Avatars);

    /// <summary>
    /// Asks for the faces again as the lobby opens, so that those the pool has let go since it was built are decoded
    /// off the frame before the search shows them, rather than one on every step of it.
    /// </summary>
    public void PrepareFaces() => rivalAvatars.ForEach(face => ResourceSpite.Get(face.Name));

    public async Task Run()
    {
        using var hum = new SoundLoop(Configs.str_sfx_find_opponent_start);
        int steps = Chance.Range(15, 20);
        for (int step = 0; step < steps; step++)
        {
            ShowAnotherFace();
            ShowAnotherName();
            if (step == steps - 2) ShowVersusMark();
            if (step == steps - 1) vfxFoundOpponents.Play();
            await Delay(StepSeconds);
        }

        RivalInfo.avatar = imgRivalAvatar.Sprite!.Name.Split('_')[1];
        ShowAnotherName();
        txtStatus.Key = Strings.Battle.RivalFound;
        txtStatus.Node.Pulse(1.2f);
        _ = lookingGlass.ScaleTo(0, MarkSeconds, Ease.InBack);
    }

    private void ShowAnotherFace()
    {
        var others = rivalAvatars.FindAll(face => face != imgRivalAvatar.Sprite);
        imgRivalAvatar.Sprite = Chance.Pick(others.Count > 0 ? others : rivalAvatars);
    }

    private void ShowAnotherName() =>
        RivalInfo.RivalName = txtRivalName.Text = TGlobal.GetRandomName(withSurname: false);

    private void ShowVersusMark()
    {
        vs.ScaleTo(0.5f, MarkSeconds, Ease.OutBack);
        vs.FadeTo(1, MarkSeconds);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_find_opponent_done);
    }
}
