namespace Marigold.Game.Modes.Intro;

/// <summary>The stored rival of the roulette and the event intro.</summary>
internal static class Opponents
{
    /// <summary>Stores the drawn portrait, also as the one that the contest shows.</summary>
    public static void Introduce(string avatar)
    {
        Stage.Current.Prefs.SetString("RandomChar_Avatar", avatar);
        Profile.OpponentAvatar = avatar;
    }
}
