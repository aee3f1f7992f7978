namespace Marigold.Game.Economy.Wheel;

/// <summary>The panel that presents a prize. Its velvet medallion hides the disc while that is put back to rest.</summary>
internal sealed class PrizeCard
{
    private readonly Label amount;

    public PrizeCard(Node panel, Action onOk)
    {
        Root = panel.AddBlocker("RewardPanel", clear: true).Hide();
        Root.AddImage("Medallion", "wheel/prize", 0, WheelLayout.HubY, 760, 760);
        Heap = Root.AddImage("Heap", Sprite.Empty, 0, WheelLayout.HubY + 70, 420, 420);

        // The shower falls over the medallion and behind the prize, the banner and the button, so that no piece hides their words.
        Confetti = Root.AddConfetti("Confetti", 0, WheelLayout.HubY);
        amount = Root.AddLabel("PrizeText", "", Lettering.Prize(112), 0, WheelLayout.HubY - 195, 460, 136);
        RewardText = Root.AddRibbon("RewardText", "You won!", WheelLayout.OffScreenX, WheelLayout.HubY + 385, 720, 180, Tone.Marigold).Node.Parent!;
        OkSpinBtn = Root.AddButton("OkSpinBtn", "OK", "check", Tone.Peacock, 0, WheelLayout.ButtonY, 400, 144, onOk);
    }

    public Node Root { get; }

    public Image Heap { get; }

    public Node RewardText { get; }

    public Button OkSpinBtn { get; }

    public ParticleEmitter Confetti { get; }

    /// <summary>Opens on the prize, with the banner and the button still to come.</summary>
    public void Show(WheelItem prize)
    {
        Root.Show().Alpha = 1;
        Heap.Sprite = WheelLayout.HeapOf(prize);
        Heap.Node.SetScale(0.4f).ScaleTo(1, 0.4f, Ease.OutBack);
        amount.Text = $"+ {prize.itemValue}";
        RewardText.Position = RewardText.Position with { X = WheelLayout.OffScreenX };
        OkSpinBtn.Node.Hide().Interactable = true;
    }
}
