/*
 * Runs the versus intro as two timed coroutines. Opening draws a rival, stores the avatar in
 * Profile, reveals the chosen event and raises the buttons. Start then runs SendOff, which plays
 * the splash with that stored avatar and leaves for gameplay. Change shows a rewarded video
 * instead, and its callback returns to the event list.
 */
using Marigold.Game.Modes.Intro;
using Marigold.Game.Wardrobe;
using QuorvexStudio;

namespace Marigold.Game.Modes.Versus;

/// <summary>The intro after an event is picked from the list: it draws the rival, reveals the event and sends both off to dress.</summary>
internal sealed class VsScript : Component
{
    public required SoundContainer<VersusSound> SoundObj { get; init; }

    /// <summary>Everything that gives way to the splash.</summary>
    public required Node IntroPanel { get; init; }

    public Node AvatarPanel { get; set; } = null!;

    public Contender UserAvatar { get; set; } = null!;

    public Contender RandomAvatar { get; set; } = null!;

    public VersusEmblem VsImage { get; set; } = null!;

    /// <summary>Says what is going on while the rival is drawn.</summary>
    public Label Herald { get; set; } = null!;

    public EventCard Theme { get; set; } = null!;

    public ParticleEmitter ThemeSparkles { get; set; } = null!;

    public Node StartButton { get; set; } = null!;

    public Node ChangeButton { get; set; } = null!;

    public VersusSplash VsScreen { get; set; } = null!;

    public void startbtn()
    {
        // Claims the exit before the animation, because SendOff leaves only about 2.6 seconds
        // later; when the claim is refused, nothing runs.
        if (this.BeginLeaving())
            Run(SendOff());
    }

    public void changebtn() => QuorvexAds.Instance.ShowRewardedVideo(Placements.General, completed);

    public void Back_fun()
    {
        SoundObj.Play(VersusSound.Back);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    /// <summary>Sets the stage before the scene is first drawn, and starts the opening.</summary>
    public void Open() => Run(Opening(Flicker.OfRivals(RandomAvatar.Portrait), Flicker.OfEvents(Theme)));

    private void completed() => this.LeaveFor(SceneNames.RegionSelection);

    /// <summary>
    /// The waits add up to about 6.55 seconds before the buttons rise: 3.8 until the card fades in,
    /// 0.3 for the fade, 2 of flicker, then 0.15 and 0.3.
    /// </summary>
    private IEnumerable<Wait> Opening(Flicker rivals, Flicker events)
    {
        UserAvatar.Show(Profile.Avatar);
        UserAvatar.FlyIn(0.5f);
        RandomAvatar.FlyIn(0.5f);
        yield return Wait.Seconds(0.3f);
        rivals.Start();
        yield return Wait.Seconds(2);
        // Here the flicker's result decides the rival, and SendOff reads it back for the splash.
        Profile.OpponentAvatar = rivals.Stop();
        RandomAvatar.Sparkle();
        Herald.Text = "Meet your rival!";
        yield return Wait.Seconds(0.2f);
        VsImage.Show();
        yield return Wait.Seconds(0.2f);
        VsImage.Strike(0.5f, Ease.OutBounce);
        yield return Wait.Seconds(0.6f);
        AvatarPanel.MoveYTo(VersusLayout.RaisedPanelY, 0.3f, Ease.InOutBack);
        AvatarPanel.ScaleTo(0.8f, 0.3f);
        // The label's parent is the ribbon, so text and ribbon fade together.
        Herald.Node.Parent!.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.5f);
        // Waits for the fade itself, so the events start to flicker on a fully visible card.
        yield return Wait.For(Theme.Node.FadeTo(1, 0.3f));
        events.Start();
        yield return Wait.Seconds(2);
        // The result is dropped, since the event was already picked; Reveal then shows the one
        // named in ThemeName, whatever the flicker stopped on.
        events.Stop();
        yield return Wait.Seconds(0.15f);
        events.Reveal(GameManager.Instance.ThemeName);
        ThemeSparkles.Play();
        yield return Wait.Seconds(0.3f);
        StartButton.MoveYTo(VersusLayout.ButtonsY, 0.3f, Ease.OutBack);
        ChangeButton.MoveYTo(VersusLayout.ButtonsY, 0.3f, Ease.OutBack);
    }

    private IEnumerable<Wait> SendOff()
    {
        yield return Wait.Seconds(0.2f);
        VsScreen.Open(Profile.OpponentAvatar, fadeSeconds: 0.5f);
        // Overlaps the splash's own 0.5 second fade, so one gives way to the other without a gap.
        IntroPanel.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.2f);
        VsScreen.Unfurl();
        yield return Wait.Seconds(0.5f);
        VsScreen.Meet(0.3f);
        yield return Wait.Seconds(0.5f);
        VsScreen.DrawApart(0.3f);
        yield return Wait.Seconds(0.5f);
        VsScreen.Emblem.Show();
        yield return Wait.Seconds(0.2f);
        VsScreen.Emblem.Strike(0.3f, Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        this.LeaveByRoute(Routes.Gameplay);
    }
}
