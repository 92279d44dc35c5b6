namespace Lumette.Game.Core;

/// <summary>Plays the music, the one-shot effects and the one looping effect, by name.</summary>
public sealed class SoundController : Component
{
    public const string MusicOffKey = "TURN_OFF_MUSIC";
    public const string SoundOffKey = "TURN_OFF_SOUND";
    private const float MusicVolume = 0.5f;

    public readonly AudioSource bgmAudioSource = new();
    public readonly AudioSource bgmExtra = new();
    public readonly AudioSource sFXAudioSource = new();
    public readonly AudioSource sFXLoopAudioSource = new();

    private readonly Dictionary<string, AudioClip> sfxCache = [];
    private readonly Dictionary<string, long> lastAskedFrame = [];

    // The request that each source is waiting for. A stop or a later request makes a pending load stale.
    private readonly Dictionary<AudioSource, object> pending = [];

    public static SoundController instance => Resident.Of<SoundController>();

    public static string EffectKey(string name) => $"Assets/Resources_moved/Audio/SFX/{name}.mp3";

    public static string MusicKey(string name) => $"Assets/Resources_moved/Audio/BGM/{name}.mp3";

    /// <summary>The sound of a button.</summary>
    public static void PlayTap() => instance.LoadAddressableSFX(Configs.str_sfx_button_tap);

    /// <summary>Plays an effect once, every time it is asked for.</summary>
    public void LoadAddressableSFX(string name)
    {
        lastAskedFrame[name] = Time.Frame;
        PlayOnce(name).Forget();
    }

    /// <summary>Whether an effect has been asked for in this frame already.</summary>
    public bool WasAskedThisFrame(string name) => lastAskedFrame.GetValueOrDefault(name, -1) == Time.Frame;

    public void LoadAddressableSFXLoop(string name) => PlayOn(sFXLoopAudioSource, EffectKey(name), true).Forget();

    /// <summary>Starts a music; the task ends once it plays, or once its file is found to be missing.</summary>
    public Task LoadAddressableBGM(string name, AudioSource? source = null, bool loop = true)
    {
        StopBG();
        source ??= bgmAudioSource;
        source.Volume = MusicVolume;
        return PlayOn(source, MusicKey(name), loop);
    }

    public void PlayBGAudio(AudioClip clip, bool loop)
    {
        pending.Remove(bgmAudioSource);
        bgmAudioSource.Volume = MusicVolume;
        Play(bgmAudioSource, clip, loop);
    }

    public void StopAndUnload(AudioSource source)
    {
        pending.Remove(source);
        source.Stop();
        AddressablesManager.Instance.ReleaseAsset(source.Clip);
        source.Clip = null;
    }

    public void StopBG() => StopAndUnload(bgmAudioSource);

    public void StopBgmExtraAndReloadBgm()
    {
        bgmExtra.Stop();
        bgmAudioSource.Volume = MusicVolume;
    }

    public void SetMuteBGM(bool mute) => bgmAudioSource.Mute = bgmExtra.Mute = mute;

    public void SetMuteSFX(bool mute) => sFXAudioSource.Mute = sFXLoopAudioSource.Mute = mute;

    /// <summary>Mutes everything around an advert. Unmuting leaves off what the player has switched off.</summary>
    public void MuteBGSound(bool mute)
    {
        SetMuteBGM(mute || Prefs.Has(MusicOffKey));
        SetMuteSFX(mute || Prefs.Has(SoundOffKey));
    }

    protected override void OnCreated()
    {
        if (!Resident.KeepFirst(this)) return;
        Node.With(bgmAudioSource, bgmExtra, sFXAudioSource, sFXLoopAudioSource);
        MuteBGSound(false);
    }

    private static void Play(AudioSource source, AudioClip clip, bool loop)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    private async Task PlayOnce(string name)
    {
        if ((sfxCache.GetValueOrDefault(name) ?? await Load(EffectKey(name))) is { } clip)
        {
            sfxCache[name] = clip;
            sFXAudioSource.PlayOneShot(clip);
        }
    }

    private async Task PlayOn(AudioSource source, string key, bool loop)
    {
        StopAndUnload(source);
        object request = pending[source] = new object();
        var clip = await Load(key);
        if (clip is not null && pending.GetValueOrDefault(source) == request)
        {
            Play(source, clip, loop);
        }
        else
        {
            AddressablesManager.Instance.ReleaseAsset(clip);
        }
    }

    private async Task<AudioClip?> Load(string key)
    {
        try
        {
            return await AddressablesManager.Instance.Load<AudioClip>(key, Lifetime);
        }
        catch (AssetException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }
}
