/*
 * Draws one task card and redraws it for whichever task it is given. The constructor lays out the
 * fixed pieces, Show binds a DailyTask and fills them, and CelebrateClaim plays the claim once
 * TaskScript has marked the task as claimed. The claim button passes the row itself, so the
 * handler reads the Task bound at the moment of the press.
 */
namespace Marigold.Game.Economy.Tasks;

/// <summary>One of the board's three cards, showing whichever task has its place today.</summary>
internal sealed class TaskRow
{
    /// <summary>
    /// The pitch from one card to the next; the card itself is 10 shorter, which leaves the gap
    /// between them.
    /// </summary>
    public const float Height = 290;

    private const string Obtain = "Obtain";

    private readonly Image drawing;
    private readonly Label text;
    private readonly Image bar;
    private readonly Label progress;
    private readonly Label amount;
    private readonly Button claim;
    private readonly Node tick;
    private readonly ParticleEmitter sparkles;

    public TaskRow(Node panel, int number, float y, Action<TaskRow> onClaim)
    {
        var card = panel.AddImage($"Panel{number}", "kit/card", 0, y, 880, Height - 10).Node;
        drawing = card.AddImage("Medallion", "kit/medallion", -328, 0, 184, 184).Node.AddImage("Drawing", Sprite.Empty, 0, 4, 124, 124);
        tick = card.AddImage("Tick", "kit/tick", -270, -62, 72, 72).Node;
        text = card.AddLabel("Description", "", Lettering.Heading(38).Left(), -22, 48, 396, 110);
        bar = card.AddBar("Bar", -26, -58, 396, 72);
        progress = card.AddLabel("Progress", "", Lettering.OnScenery(36), -26, -57, 340, 48);
        RewardIcon = card.AddImage("Reward", Sprite.Empty, 238, 58, 84, 84);
        amount = card.AddLabel("Amount", "", Lettering.Heading(46).Left(), 353, 58, 130, 60);
        claim = card.AddButton("Claim_Btn", Obtain, null, Tone.Leaf, 303, -58, 236, 102, () => onClaim(this));
        sparkles = card.AddSparkles("Sparkles", 0, 0, 820, 220);
    }

    /// <summary>
    /// Null until the first Show, so nothing may read it before the board has been filled.
    /// </summary>
    public DailyTask Task { get; private set; } = null!;

    public Image RewardIcon { get; }

    public void Show(DailyTask task)
    {
        // Bound first, because ShowClaim reads Claimable and Claimed from it.
        Task = task;
        (text.Text, var key) = task.Describe();
        drawing.Sprite = Sprite.Load(key);
        bar.FillAmount = task.Fill();
        progress.Text = $"{task.ShownProgress()} / {task.Target}";
        RewardIcon.Sprite = Sprite.Load(WalletBar.IconOf(task.Reward.Currency));
        amount.Show(task.Reward.Amount);
        ShowClaim(task.Claimed ? task.ClaimedLabel : Obtain);
    }

    public void CelebrateClaim()
    {
        // Turns the tick on, given that Claimed is already set, so that its growth from 0 to 1 is
        // seen.
        ShowClaim(DailyTask.Obtained);
        tick.SetScale(0).ScaleTo(1, 0.4f, Ease.OutBack);
        sparkles.Play();
    }

    private void ShowClaim(string caption)
    {
        claim.Caption().Text = caption;
        claim.SetAvailable(Task.Claimable);
        tick.SetActive(Task.Claimed);
    }
}
