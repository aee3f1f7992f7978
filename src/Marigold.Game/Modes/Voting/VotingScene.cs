/*
 * Runs the voting mode from a stored VotingCycle, which decides what VoteScene_Open shows: the
 * start panel, the next vote or the gem panel. A tap on a vote button records and pays the vote at
 * once in LikesAssign, then LikeAssign_Wait plays it out and leads to AgainAssign or OpenGemPanel.
 * Claiming the gems resets the cycle, pays and leaves for the gameplay scene. OnCreate must have
 * set the cycle, view and stylist before anything else runs. GameManager's VoteDressup_Check
 * outlasts the scene and tells VoteScene_Open how to dress the model.
 */
using Marigold.Game.Core.Analytics;
using Marigold.Game.Economy;

namespace Marigold.Game.Modes.Voting;

/// <summary>The voting mode: the player likes or unlikes eight random looks, for coins half way and gems at the end.</summary>
public sealed class VotingScene : Component
{
    /// <summary>
    /// Marks in GameManager that a look has been put on. VoteScene_Open tests only for null and
    /// does not compare the text.
    /// </summary>
    private const string Dressed = "Tick";
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Times both the opening and the closing of the panel, and is part of the wait before the gem
    /// panel.
    /// </summary>
    private const float LikesPanelSeconds = 0.25f;
    private const float FlightSeconds = 1;

    // A payment is made at the tap. These are the times from there to the moment it is shown.
    private const float VoteToTick = 2.1f;
    /// <summary>
    /// Btn_ClaimGem_Wait waits for this same constant, so the bar and the flight stay in step by
    /// themselves.
    /// </summary>
    private const float ClaimToFlight = 0.13f;

    private VotingLayout view = null!;
    private VotingCycle cycle = null!;
    private ReadyChar stylist = null!;

    public SoundContainer<VotingSound> SoundObj { get; private set; } = null!;

    public static void Build(Node scene) => scene.AddChild(nameof(VotingScene)).Add(new VotingScene());

    /// <summary>Ticks the votes cast so far.</summary>
    public void StartCondition() => view.TickPanel.Show(cycle);

    /// <summary>Shows the screen as the stored cycle left it.</summary>
    public void VoteScene_Open()
    {
        // Runs on the first frame and again from the Reopen button, so it sets each part's
        // visibility afresh.
        view.Reopen.Hide();
        view.ShowStage(true);
        view.ShowBallot(false);
        if (!cycle.IsOpen)
        {
            // Only the model goes, since she is not dressed until VoteWait; the track stays in
            // view.
            view.Model.Node.Hide();
            SoundObj.Play(VotingSound.PanelOpens);
            view.StartPanel.Open(0.55f);
            return;
        }

        if (GameManager.Instance.VoteDressup_Check is null)
            stylist.StylistDU_fun();
        else
            stylist.ManagerSave();
        // Set after both branches, so the next opening with this GameManager takes the ManagerSave
        // branch.
        GameManager.Instance.VoteDressup_Check = Dressed;
        // A finished cycle is still open until its gems are claimed, so a player who left before
        // claiming gets the gem panel again.
        if (cycle.IsFinished)
            OpenGemPanel();
        else
            AskForVote();
    }

    public void VoteBtn() => Run(VoteWait());

    /// <summary>
    /// The choice affects only the number of likes shown; the cycle is not told of it, and coins
    /// and gems do not depend on it.
    /// </summary>
    public void LikesAssign(bool liked)
    {
        SoundObj.Play(VotingSound.Vote);
        // Switched off at once, so a second tap cannot cast another vote while this one plays out.
        // AskForVote switches the buttons on again.
        view.VoteButtons.Interactable = false;
        // Counts the vote before any animation, so IsFinished already includes it both below and
        // in LikeAssign_Wait.
        var coins = cycle.Vote(Random);
        // VoteToTick has to equal the waits in LikeAssign_Wait up to the tick: 0.2 + 0.2 + 0.1 +
        // 0.8 + 0.4 + 0.4 = 2.1. If one of them changes, the bar counts before or after the coins
        // fly.
        view.Top_CoinBar.Pay(coins, VoteToTick);

        // Logged with the vote that settles the gems, so that leaving before the gem panel opens does not lose it.
        if (cycle.IsFinished)
            Milestones.Completed(Milestones.Voting);
        Run(LikeAssign_Wait(liked, earnedCoins: coins > 0));
    }

    /// <summary>Brings on the next look.</summary>
    public void AgainAssign()
    {
        stylist.StylistDU_fun();
        SoundObj.Play(VotingSound.NextLook);
        view.AppearParticles.Play();
        AskForVote();
    }

    public void Btn_ClaimGem()
    {
        FadeClaimButtons(chosen: true);
        view.GemPanel.Shut();
        Run(Btn_ClaimGem_Wait(doubled: false));
    }

    public void ShowRewardedVideo()
    {
        FadeClaimButtons(chosen: true);
        // The first callback pays double. The second brings the buttons back to full strength, so
        // that the player can choose again.
        view.GemPanel.OfferVideo(() => Run(Btn_ClaimGem_Wait(doubled: true)), () => FadeClaimButtons(chosen: false));
    }

    /// <summary>
    /// Leaves the cycle unopened, so the Reopen button leads to the start panel again.
    /// </summary>
    public void votingCross_fun()
    {
        SoundObj.Play(VotingSound.FadeOut);
        view.StartPanel.Close(0);
        view.ShowStage(false);
        view.Reopen.Show();
    }

    public void Back_fun()
    {
        SoundObj.Play(VotingSound.Back);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    /// <summary>
    /// The order matters: the stylist takes the model that the layout makes.
    /// </summary>
    protected override void OnCreate()
    {
        cycle = new VotingCycle(Prefs);
        SoundObj = new(Node, EffectOf, VotingSound.Counting);
        view = new VotingLayout(Node, this);
        stylist = Node.Add(new ReadyChar(view.Model));
    }

    protected override void OnFirstFrame()
    {
        // Gameplay music plays on if it is the current choice; any other gives way to the
        // selection track.
        if (PlaySound.Instance.Selector != MusicTrack.Gameplay)
            PlaySound.Instance.SwitchTo(MusicTrack.Selection);
        StartCondition();
        VoteScene_Open();
        // Logged at every entry, even into a cycle begun earlier, while completion is logged only
        // with the last vote.
        Milestones.Started(Milestones.Voting);
    }

    /// <summary>
    /// SingleClaim and Back have no line of their own and fall through to the click, as would a
    /// newly added sound.
    /// </summary>
    private static Sfx EffectOf(VotingSound sound) => sound switch
    {
        VotingSound.PanelOpens => Sfx.Open,
        VotingSound.FadeIn => Sfx.Whoosh,
        VotingSound.FadeOut or VotingSound.LikesClose => Sfx.Swish,
        VotingSound.LikesOpen => Sfx.Pop,
        VotingSound.Vote => Sfx.Like,
        VotingSound.Counting => Sfx.CountUp,
        VotingSound.Payment => Sfx.Coins,
        VotingSound.DoubleClaim => Sfx.Reward,
        VotingSound.NextLook => Sfx.Camera,
        _ => Sfx.Click,
    };

    private void AskForVote()
    {
        // Votes counts those already cast, so after three the prompt reads "Look 4". Callers rule
        // out a finished cycle first, or the number would pass the length.
        view.Prompt.Text = $"Look {cycle.Votes + 1} of {VotingCycle.Length}";
        view.ShowBallot(true);
    }

    private IEnumerable<Wait> VoteWait()
    {
        // The alpha is set as the fade is shown, so the screen does not flash full plum before the
        // fade begins.
        view.Fade.Show().Alpha = 0.01f;
        SoundObj.Play(VotingSound.FadeIn);
        view.Fade.FadeTo(1, FadeSeconds, Ease.Linear);

        // Dressed while still hidden, so that her drawings are ready when the fade lifts.
        stylist.StylistDU_fun();
        // The fade above is not waited for, so this pause of equal length keeps the changes below
        // until the screen is covered.
        yield return Wait.Seconds(FadeSeconds);
        view.ShowStage(true);
        view.StartPanel.Close(0);
        AskForVote();
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(VotingSound.FadeOut);
        yield return Wait.For(view.Fade.FadeTo(0.01f, FadeSeconds, Ease.Linear));
        view.Fade.Hide();
        GameManager.Instance.VoteDressup_Check = Dressed;
        // Opened only once the fade is gone, so leaving earlier brings back the start panel. No
        // wait separates this from hiding the fade, so the ballot, already up beneath it, is not
        // uncovered before the cycle is open.
        cycle.Open();
    }

    /// <summary>
    /// Plays out a vote that is already counted and paid. From its start the panel opens at 0.2
    /// seconds, the hearts at 0.4, the count at 0.5, and the tick comes at 2.1.
    /// </summary>
    private IEnumerable<Wait> LikeAssign_Wait(bool liked, bool earnedCoins)
    {
        yield return Wait.Seconds(0.2f);
        view.OpenLikes(LikesPanelSeconds);
        SoundObj.Play(VotingSound.LikesOpen);
        yield return Wait.Seconds(0.2f);
        view.LikeParticles.Play();
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(VotingSound.Counting);
        // A like shows at least 9000 and an unlike less than that, so a liked look comes out
        // ahead. The count lasts 1.2 seconds, the 0.8 and 0.4 waited before its sound is stopped.
        view.LikesNo.CountUp(0, liked ? Random.Between(9000, 9899) : Random.Between(6000, 8899), 1.2f);
        yield return Wait.Seconds(0.8f);
        view.ShowBallot(false);
        yield return Wait.Seconds(0.4f);
        SoundObj.Stop(VotingSound.Counting);
        yield return Wait.Seconds(0.4f);

        // The vote was counted at the tap, but its tick is held back until the likes have been
        // shown.
        StartCondition();
        if (earnedCoins)
        {
            SoundObj.Play(VotingSound.Payment);
            // The flight takes 1 second and only 0.6 is waited, so the likes panel closes while
            // the coins are still in the air.
            view.Top_CoinBar.FlyFrom(view.TickPanel.CoinMarker, FlightSeconds);
            yield return Wait.Seconds(0.6f);
        }
        view.CloseLikes(LikesPanelSeconds);
        SoundObj.Play(VotingSound.LikesClose);
        // Both waits outlast the coins' flight: 0.6 + 0.47 seconds before the gem panel, 0.6 +
        // 0.95 before the next look. Without coins the next look needs only 0.7.
        if (cycle.IsFinished)
            After(LikesPanelSeconds + 0.22f, OpenGemPanel);
        else
            After(earnedCoins ? 0.95f : 0.7f, AgainAssign);
    }

    private void OpenGemPanel()
    {
        // Shows the amount without paying it; payment waits for the claim.
        view.GemPanel.Show(Currency.Gems, cycle.Gems);
        SoundObj.Play(VotingSound.PanelOpens);
        view.GemPanel.Dialog.Open();
    }

    private void FadeClaimButtons(bool chosen)
    {
        // The cast gives the bracketed list a type, which foreach alone would not supply.
        foreach (var button in (Button[])[view.GemPanel.Doubled, view.GemPanel.Plain])
            button.Node.FadeTo(chosen ? 0.56f : 1, FadeSeconds, Ease.Linear);
    }

    private IEnumerable<Wait> Btn_ClaimGem_Wait(bool doubled)
    {
        // The amount comes from the reset itself, and payment follows with no wait between, so
        // leaving during the animation costs no gems. A cycle worth 10 pays 20 when doubled.
        var gems = cycle.Reset_Voting() * (doubled ? 2 : 1);
        view.Top_GemBar.Pay(gems, ClaimToFlight);
        GameManager.Instance.VoteDressup_Check = "";
        // Shown again because a doubled claim differs from the amount the panel opened with.
        view.GemPanel.Show(Currency.Gems, gems);
        SoundObj.Play(doubled ? VotingSound.DoubleClaim : VotingSound.SingleClaim);
        yield return Wait.Seconds(ClaimToFlight);
        SoundObj.Play(VotingSound.Payment);
        view.Top_GemBar.FlyFrom(view.GemPanel[Currency.Gems], FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        SoundObj.Stop(VotingSound.Payment);
        view.ShowStage(false);
        // Set before leaving, so it is in place when the gameplay scene starts.
        GameManager.Instance.ThemeName = WeddingEvent.Dinner;
        this.LeaveByRoute(Routes.Gameplay, Navigation.AfterPressSeconds);
    }
}
