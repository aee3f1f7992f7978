namespace Marigold.Game.Modes.Intro;

/// <summary>The send-off to a contest: two silks cross the screen, and the portraits fly in, meet and draw apart.</summary>
internal sealed class VersusSplash
{
    private const float PortraitSize = 420;

    // The player's places; her rival's lie opposite.
    private static readonly Vector2 Wings = new(-860, 20);
    private static readonly Vector2 Meeting = new(-205, 160);
    private static readonly Vector2 Apart = new(-240, 400);

    private readonly Node screen;
    private readonly Node[] silks;
    private readonly Contender user;
    private readonly Contender rival;
    private readonly Node names;
    private readonly ParticleEmitter confetti;

    public VersusSplash(Node scene, string name)
    {
        screen = scene.AddCanvas("Splash", Orders.Dialog).AddBlocker(name).Hide();
        silks = [AddSilk("UserPanel", "intro/silk-rose", -1), AddSilk("RandomPanel", "intro/silk-peacock", 1)];

        // The confetti falls over the silks and behind the names, the brides and the emblem, so that no piece hides them.
        confetti = screen.AddConfetti("Confetti", 0, 0);
        names = screen.AddChild("Names");
        names.Alpha = 0;
        names.AddLabel("UserName", Profile.Name, Lettering.Prize(76), 270, 480, 460, 110);
        names.AddLabel("RivalName", Contender.RivalName, Lettering.Prize(76), -270, -480, 460, 110);
        user = Contender.InWreath(screen, "VsUser", Wings.X, Wings.Y, PortraitSize);
        rival = Contender.InWreath(screen, "VsRandom", -Wings.X, -Wings.Y, PortraitSize);
        user.Show(Profile.Avatar);
        Emblem = VersusEmblem.Letters(screen, "VsObj");
    }

    public VersusEmblem Emblem { get; }

    public void Open(string rivalAvatar, float fadeSeconds)
    {
        rival.Show(rivalAvatar);
        screen.Show().Alpha = 0;
        screen.FadeTo(1, fadeSeconds);
    }

    public void Unfurl()
    {
        foreach (var silk in silks)
            silk.ScaleTo(1, 0.5f, Ease.OutBounce);
    }

    public void Meet(float seconds) => MoveTo(Meeting, seconds);

    public void DrawApart(float seconds)
    {
        MoveTo(Apart, seconds);
        names.FadeTo(1, seconds);
        confetti.Play();
    }

    private void MoveTo(Vector2 place, float seconds)
    {
        user.Node.MoveTo(place, seconds, Ease.OutBack);
        rival.Node.MoveTo(-place, seconds, Ease.OutBack);
    }

    /// <summary>Adds a silk rolled up at the left (-1) or right (1) edge.</summary>
    private Node AddSilk(string name, string key, int side)
    {
        var silk = screen.AddImage(name, key, side * Canvas.Width / 2, -side * 310, Canvas.Width, 960).Node;
        (silk.Pivot, silk.Scale) = (new((side + 1) / 2f, 0.5f), new(0, 1));
        return silk;
    }
}
