using Marigold.Game.Core.Behaviours;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.Intro;

/// <summary>A draw shown as a picture that flickers through candidates, which are rasterised from the moment it is set up.</summary>
internal sealed class Flicker
{
    private const float FrameSeconds = 0.09f;

    /// <summary>Enough to look endless, and few enough to be ready in time.</summary>
    private const int Candidates = 7;

    private readonly Image picture;
    private readonly FrameAnimator animator;

    private Flicker(Image picture, FrameAnimator animator)
    {
        (this.picture, this.animator) = (picture, animator);
        picture.Upcoming = animator.animArray;
    }

    /// <summary>Flickers through some of the player's rivals, and through the one it is to end on if that is known.</summary>
    public static Flicker OfRivals(Image picture, string? outcome = null) =>
        new(picture, new AvatarChange { animArray = [.. Reel(picture, Avatars.Rivals, outcome).Select(Avatars.Load)], time = FrameSeconds, loop = true });

    /// <summary>Turns the card face down, to flicker through some events and the current one.</summary>
    public static Flicker OfEvents(EventCard card)
    {
        card.Picture.Sprite = Sprite.Load("intro/card-back").Named("Which event?");
        var reel = Reel(card.Picture, WeddingEvent.All.Select(candidate => candidate.Name), WeddingEvent.Find(GameManager.Instance.ThemeName)?.Name);
        return new(card.Picture, new BlinkAnimation { animArray = [.. reel.Select(EventCards.Load)], time = FrameSeconds, loop = true });
    }

    public void Start() => picture.Node.Add(animator);

    /// <summary>Stops where it stands, and returns the name of that frame.</summary>
    public string Stop()
    {
        animator.Stop();
        return picture.Sprite!.Name;
    }

    /// <summary>Shows the frame of that name, if there is one.</summary>
    public void Reveal(string? name) => picture.Sprite = animator.animArray.FirstOrDefault(frame => frame.Name == name) ?? picture.Sprite;

    private static List<string> Reel(Image picture, IEnumerable<string> names, string? outcome) =>
    [
        .. names.Where(name => name != outcome).OrderBy(_ => picture.Stage.Random.Range(0, 1)).Take(Candidates),
        .. outcome is null ? Array.Empty<string>() : [outcome],
    ];
}
