namespace Marigold.Game.Core.Ads;

/// <summary>An ad for one of the game's own modes.</summary>
/// <param name="Line">Broken where it reads best on two lines.</param>
/// <param name="Models">The ids of the three avatars who appear in it; the first leads.</param>
internal sealed record HouseAd(string Title, string Line, string Icon, string Place, Tone Tone, string[] Models)
{
    private static readonly HouseAd[] All =
    [
        new("Versus", "Outshine a rival bride\non the big stage", "versus", "stage", Tone.Rose, ["1", "2", "3"]),
        new("Voting", "Take the judge's seat\nat the runway", "voting", "runway", Tone.Peacock, ["6", "5", "4"]),
        new("Spa", "Steam, masks and a\nwedding-day glow", "spa", "terrace", Tone.Rose, ["9", "8", "7"]),
        new("Left or Right", "Two lovely looks.\nWhich one wins?", "left-right", "hall", Tone.Plum, ["10", "11", "12"]),
        new("Wedding Cake", "Bake the sweetest\npart of the day", "cake", "gallery", Tone.Peacock, ["14", "15", "13"]),
        new("Makeover", "From sleepy morning\nto radiant bride", "makeover", "boutique", Tone.Rose, ["16", "17", "18"]),
        new("Lucky Wheel", "A free spin is waiting\nevery day", "wheel", "courtyard", Tone.Plum, ["19", "20", "21"]),
    ];

    public Sprite Backdrop => Sprite.Load("places/" + Place);

    /// <summary>The ads take turns, for ever.</summary>
    public static HouseAd At(int turn) => All[turn % All.Length];
}
