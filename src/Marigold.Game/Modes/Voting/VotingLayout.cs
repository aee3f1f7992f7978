/*
 * Builds the voting screen on the scene's node and hands out its parts through properties. The
 * constructor makes everything once and wires each button to a method of VotingScene, which then
 * drives the screen through ShowStage, ShowBallot, OpenLikes and CloseLikes. No votes or payments
 * are counted here: VotingScene reads those from its cycle and pushes the results into the track,
 * labels and panels. The start panel, the way to reopen it and the gem panel are built up front as
 * well, and wait to be opened.
 */
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.Voting;

/// <summary>The runway with its model, the vote buttons, and the panels that open and close a cycle.</summary>
public sealed class VotingLayout
{
    public const string Backdrop = "places/runway";

    /// <summary>
    /// Uses the same backdrop key as the constructor, so the place warmed up is the one shown
    /// later. The look is that of the player's own portrait.
    /// </summary>
    public static void WarmUp(Node hidden) => GameScene.WarmUpPlace(hidden, Backdrop, Avatars.LookOf(Profile.Avatar));

    private const float PanelScale = 1.3f;
    /// <summary>
    /// The height that the whole bottom row hangs from: the prompt lies at -810, the buttons at
    /// -770 and the likes panel at -820, so a change here moves them together.
    /// </summary>
    private const float VoteRowY = -790;

    /// <summary>
    /// No width but full height, so the likes panel opens sideways out of a vertical line.
    /// </summary>
    private static readonly Vector2 Folded = new(0, 1);

    /// <summary>
    /// The script's view field is still null while this runs, so its methods are only handed over
    /// as handlers here and must not be called.
    /// </summary>
    public VotingLayout(Node scene, VotingScene script)
    {
        scene.AddBackdrop(Backdrop);
        Model = scene.AddFigure("VoteObj_Char", 0, -1.25f, 0.92f);
        // Reaches the figure's blush and eye shade slots, which exist only once its OnCreate has
        // run, so it has to follow AddFigure.
        Model.SoftenMakeup();
        Model.Node.Add(new ShuffleObj());

        var canvas = scene.AddCanvas("CanvasVoting", Orders.Interface);
        AppearParticles = canvas.AddSparkles(nameof(AppearParticles), 0, -60, 520, 1200);
        TickPanel = new TickTrack(canvas, 620);
        Prompt = canvas.AddPill("Prompt", "", 0, VoteRowY - 20, 380, 92);
        VoteButtons = canvas.AddChild("VoteButtons");
        AddVoteButton("Unlike", "dislike", Tone.Plum, -385, () => script.LikesAssign(liked: false));
        AddVoteButton("Like", "like", Tone.Rose, 385, () => script.LikesAssign(liked: true));

        LikeParticles = canvas.AddHearts(nameof(LikeParticles), 0, VoteRowY);
        PanelLikes = canvas.AddImage(nameof(PanelLikes), "kit/card-plum", 0, VoteRowY - 30, 500, 190).Node;
        // Begins as CloseLikes leaves it, so the first opening runs like every later one.
        PanelLikes.Scale = Folded;
        PanelLikes.AddImage("Heart", "kit/heart", -148, 0, 130, 130);
        PanelLikes.AddLabel("Caption", "likes", Lettering.Light(34), 68, -50, 260, 44);
        LikesNo = PanelLikes.AddLabel(nameof(LikesNo), "0", Lettering.Prize(84), 68, 22, 290, 96);

        // Hidden until the start panel's cross is pressed. Its button goes back through
        // VoteScene_Open, which hides it again.
        Reopen = canvas.AddChild(nameof(Reopen)).Hide();
        Reopen.AddImage("Icon", "icons/voting", 0, 40, 420, 420);
        Reopen.AddButton("Reopen_Btn", "Start voting", "like", Tone.Peacock, 0, -340, 560, 140, script.VoteScene_Open);
        StartPanel = AddStartPanel(canvas, script);
        GemPanel = new RewardCard(canvas, nameof(GemPanel), "Thanks for voting!", PanelScale, [Currency.Gems], ("GetBtn_2x", script.ShowRewardedVideo), ("BtnNo_Thanks", script.Btn_ClaimGem));

        // Sorted above the dialogs, so the back button and both wallet bars stay in view while a
        // panel is open and gems can be seen flying to their bar.
        var topRow = canvas.AddChild("TopRow").SetOrder(Orders.AboveDialog);
        topRow.AddBackButton(script.Back_fun);
        (Top_CoinBar, Top_GemBar) = WalletBar.AddBoth(topRow);
        Top_CoinBar.CountSeconds = Top_GemBar.CountSeconds = 0.8f;

        // Stays hidden except while VotingScene.VoteWait changes the screen beneath it.
        Fade = canvas.AddBlocker(nameof(Fade), clear: true).SetOrder(Orders.Overlay).Hide();
        Fade.Add(new Box(Palette.Plum));
    }

    public Figure Model { get; }

    public ParticleEmitter AppearParticles { get; }

    public TickTrack TickPanel { get; }

    /// <summary>
    /// The label's parent is the pill behind it. Hiding goes through that parent, so that no empty
    /// pill stays behind.
    /// </summary>
    public Label Prompt { get; }

    /// <summary>
    /// Holds both buttons, so one switch covers them. Interactable goes off at the tap and Active
    /// only later, which keeps the buttons in sight while they no longer take votes.
    /// </summary>
    public Node VoteButtons { get; }

    public Node PanelLikes { get; }

    public Label LikesNo { get; }

    public ParticleEmitter LikeParticles { get; }

    /// <summary>Brings the start panel back after it has been closed.</summary>
    public Node Reopen { get; }

    public Dialog StartPanel { get; }

    public RewardCard GemPanel { get; }

    public WalletBar Top_CoinBar { get; }

    public WalletBar Top_GemBar { get; }

    public Node Fade { get; }

    /// <summary>Shows or hides the model and her track.</summary>
    public void ShowStage(bool shown) => Model.Node.Active = TickPanel.Node.Active = shown;

    /// <summary>Shows or hides the vote buttons and the prompt between them.</summary>
    public void ShowBallot(bool shown) => VoteButtons.Active = VoteButtons.Interactable = Prompt.Node.Parent!.Active = shown;

    /// <summary>Opens the likes panel, at nought, in the prompt's place.</summary>
    public void OpenLikes(float seconds)
    {
        // Set back before the panel unfolds, or the count of the last vote would show until the
        // new one starts.
        LikesNo.Show(0);
        // The prompt goes only once the panel has reached full width in front of it, so no gap
        // shows in between.
        PanelLikes.ScaleTo(1, seconds, Ease.Linear).Then(() => Prompt.Node.Parent!.Hide());
    }

    /// <summary>
    /// Does not bring the prompt back; ShowBallot does that when the next vote is asked for.
    /// </summary>
    public void CloseLikes(float seconds) => PanelLikes.ScaleTo(Folded, seconds, Ease.Linear);

    private static Dialog AddStartPanel(Node canvas, VotingScene script)
    {
        var dialog = Dialog.AddTo(canvas, "StartPanel", "Runway vote", 900, 1120, script.votingCross_fun, PanelScale);
        var content = dialog.Content;
        content.AddImage("Icon", "icons/voting", 0, 290, 320, 320);
        // The number of looks is spelled out here, while the captions below take theirs from
        // VotingCycle.
        content.AddLabel("Text", "Eight looks take the runway. Which ones win your heart?", Lettering.Body(42), 0, 60, 680, 120);
        // The wells are 330 wide and stand 180 to either side of the middle, which leaves a gap of
        // 30 between them.
        AddPrize("kit/coins-2", $"after {VotingCycle.CoinVote} votes", -180);
        AddPrize("kit/gems-1", $"after {VotingCycle.Length} votes", 180);
        content.AddButton("Vote_Btn", "Vote", "like", Tone.Peacock, 0, -410, 440, 140, script.VoteBtn);
        return dialog;

        void AddPrize(string drawing, string caption, float x)
        {
            var well = content.AddImage("Prize", "kit/well", x, -165, 330, 270).Node;
            well.AddImage("Heap", drawing, 0, 34, 180, 180);
            well.AddLabel("Text", caption, Lettering.Heading(36), 0, -90, 290, 48);
        }
    }

    /// <summary>
    /// The caption also names the button's object, as in "Like_Btn". Its pill hangs 124 below the
    /// centre of a button with a radius of 115, so it lies across the lower rim.
    /// </summary>
    private void AddVoteButton(string caption, string glyph, Tone tone, float x, Action onClick) =>
        VoteButtons.AddRoundButton(caption + "_Btn", glyph, tone, x, VoteRowY + 20, onClick, size: 230).Face!.AddPill("Caption", caption, 0, -124, 200, 72);
}
