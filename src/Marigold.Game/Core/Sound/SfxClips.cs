using System.Text.Json;

namespace Marigold.Game.Core.Sound;

/// <summary>Finds the clips behind <see cref="Sfx"/>.</summary>
public static class SfxClips
{
    public static SoundClip? Clip(this Sfx effect) =>
        Stage.Current.Sounds.Find("effects/" + JsonNamingPolicy.KebabCaseLower.ConvertName(effect.ToString()));
}
