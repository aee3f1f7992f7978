namespace Marigold.Game.MiniGames.Modules;

/// <summary>Plays the optional clips of tools.</summary>
internal static class Speaker
{
    /// <summary>Plays the clip, if there is one, on the object's audio source.</summary>
    public static void Play(this Node owner, SoundClip? clip)
    {
        if (clip is not null)
            PlaySound.Instance.PlaySfx(owner, clip);
    }
}
