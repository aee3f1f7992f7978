namespace Marigold.Game.Core.Sound;

/// <summary>The sound service: it plays the music, and plays the screens' effects unless they are muted.</summary>
public sealed class PlaySound : PersistentSingleton<PlaySound>
{
    public const string ObjectName = "MainObj_Sound";
    public const string MusicOffKey = "isStopTheMusic";
    public const string EffectsOffKey = "isStopTheVolume";
    public const string VibrationOffKey = "isStopTheVibration";

    public const string SelectorKey = "MusicOrginal";

    public static bool isStopTheMusic => IsOff(MusicOffKey);

    public static bool isStopTheVolume => IsOff(EffectsOffKey);

    public static bool isStopTheVibration => IsOff(VibrationOffKey);

    public AudioSource Music { get; } = new() { Loop = true };

    /// <summary>The stored choice of track.</summary>
    public MusicTrack Selector => (MusicTrack)Prefs.GetInt(SelectorKey);

    /// <summary>Stores the choice of track and plays it.</summary>
    public void Select(MusicTrack track)
    {
        Prefs.SetInt(SelectorKey, (int)track);
        BgSound();
    }

    /// <summary>What a screen does on opening: changes over from either of the other two tracks.</summary>
    public void SwitchTo(MusicTrack track)
    {
        if (Enum.IsDefined(Selector) && (Selector != track || !Music.IsPlaying))
            Select(track);
    }

    /// <summary>Plays the track that the selector names.</summary>
    public void BgSound()
    {
        if (!isStopTheMusic && Enum.IsDefined(Selector))
            PlayMusic(Stage.Sounds.Find("music/" + Selector.ToString().ToLowerInvariant()));
    }

    public void PlayMusic(SoundClip? clip) => Play(Music, clip, isStopTheMusic, restart: false);

    /// <summary>Plays an object's audio source. One that is still playing plays on, unless overridden.</summary>
    public void PlaySfx(Node? owner, bool overrideIt = false) => PlaySfx(owner, owner?.Get<AudioSource>()?.Clip, overrideIt);

    public void PlaySfx(Node? owner, SoundClip? clip, bool overrideIt = false)
    {
        if (owner?.Get<AudioSource>() is { } source)
            Play(source, clip, isStopTheVolume, overrideIt);
    }

    protected override void OnCreate()
    {
        Node.Add(Music);
        base.OnCreate();
    }

    private static bool IsOff(string key) => Stage.Current.Prefs.GetInt(key) == 1;

    private static void Play(AudioSource source, SoundClip? clip, bool muted, bool restart)
    {
        if (muted)
        {
            source.Stop();
            return;
        }
        source.Clip = clip;
        if (restart || !source.IsPlaying)
            source.Play();
    }
}
