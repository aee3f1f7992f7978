/*
 * Plays the quick match intro as two timed sequences. Opening flickers through the events, reveals
 * the chosen one, fills both bars while the rival's portrait flickers, and at last offers the
 * start button. Pressing that button runs SendOff, which swaps the panel for the versus splash and
 * leaves for the gameplay route. The event must be chosen beforehand, as QuickMatch does by
 * setting ThemeName.
 */
using Marigold.Game.Modes.Intro;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.EventIntro;

/// <summary>The intro of a quick match: it reveals the event first, and then draws the rival.</summary>
internal sealed class EventSelect_Script : Component
{
    public const string GettingReady = "Getting ready", Ready = "Ready!";

    /// <summary>The rival is one of the first so many portraits.</summary>
    private const int Rivals = 20;

    public required SoundContainer<EventIntroSound> SoundObj { get; init; }

    public required Node IntroPanel { get; init; }

    public EventCard Theme { get; set; } = null!;

    public ParticleEmitter ThemeSparkles { get; set; } = null!;

    public Contender UserAvatar { get; set; } = null!;

    public Contender RandomAvatar { get; set; } = null!;

    public Image UserFillBar { get; set; } = null!;

    public Image RandomFillBar { get; set; } = null!;

    /// <summary>The words on the bars, which say what their filling means.</summary>
    public Label UserReady { get; set; } = null!;

    public Label RandomReady { get; set; } = null!;

    /// <summary>Both contenders' names and bars.</summary>
    public Node Plates { get; set; } = null!;

    public VersusEmblem ThemeVs { get; set; } = null!;

    public Node StartButton { get; set; } = null!;

    public VersusSplash VsPanel { get; set; } = null!;

    public void startbtn()
    {
        SoundObj.Play(EventIntroSound.Start);
        // The sound plays on every press, but the send-off runs only if BeginLeaving returns true.
        if (this.BeginLeaving())
            Run(SendOff());
    }

    public void Back_fun()
    {
        SoundObj.Play(EventIntroSound.Back);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    /// <summary>Sets the stage before the scene is first drawn, and starts the opening.</summary>
    public void Open() => Run(Opening(rival: Avatars.DrawOpponent(Random, among: Rivals)));

    private IEnumerable<Wait> Opening(string rival)
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        var events = Flicker.OfEvents(Theme);
        // Counted from the start, the event is revealed at 2.6 s, the rival at 5.1 s, and the
        // start button appears at 6.4 s.
        yield return Wait.Seconds(0.1f);
        events.Start();
        // The rival was drawn before the sequence began, so the flicker is for show and does not
        // decide who she is.
        var rivals = Flicker.OfRivals(RandomAvatar.Portrait, rival);
        // Loads the player's portrait and announces it ahead of its use, 2.5 s before Show needs
        // it.
        UserAvatar.Portrait.Upcoming = [Avatars.Load(Profile.Avatar)];
        yield return Wait.Seconds(2.5f);
        // Stopped before the reveal, so that the flicker does not go on over the chosen event. The
        // rival's portrait is handled in the same order below.
        events.Stop();
        events.Reveal(GameManager.Instance.ThemeName);
        ThemeSparkles.Play();
        UserAvatar.Show(Profile.Avatar);
        UserAvatar.Node.ScaleTo(1.2f, 0.3f, Ease.Linear);
        RandomAvatar.Node.ScaleTo(1.2f, 0.3f, Ease.Linear);
        Plates.FadeTo(1, 0.3f);
        yield return Wait.Seconds(1);
        rivals.Start();
        UserFillBar.FillTo(1, 1.5f);
        // Both bars take the same 1.5 s, so waiting for one is enough before both labels change to
        // Ready.
        yield return Wait.For(RandomFillBar.FillTo(1, 1.5f));
        UserReady.Text = RandomReady.Text = Ready;
        rivals.Stop();
        rivals.Reveal(rival);
        RandomAvatar.Sparkle();
        // Comes before the start button is shown, so the rival has been introduced by the time
        // SendOff opens the splash with the opponent's avatar.
        Opponents.Introduce(rival);
        yield return Wait.Seconds(0.5f);
        ThemeVs.Show();
        yield return Wait.Seconds(0.3f);
        ThemeVs.Strike(0.3f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        StartButton.Show().ScaleTo(1, 0.25f, Ease.OutBack);
    }

    private IEnumerable<Wait> SendOff()
    {
        yield return Wait.Seconds(0.3f);
        // Clears the panel away before the splash opens in its place.
        IntroPanel.Hide();
        VsPanel.Open(Profile.OpponentAvatar, fadeSeconds: 0.1f);
        VsPanel.Unfurl();
        yield return Wait.Seconds(0.5f);
        VsPanel.Meet(0.4f);
        yield return Wait.Seconds(1);
        VsPanel.DrawApart(0.4f);
        yield return Wait.Seconds(0.5f);
        VsPanel.Emblem.Show();
        VsPanel.Emblem.Strike(0.3f, Ease.OutBack);
        yield return Wait.Seconds(1);
        // Reached 3.3 s after the press, once the emblem has had a second to be seen.
        this.LeaveByRoute(Routes.Gameplay);
    }
}
