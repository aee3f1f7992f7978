/*
 * Builds the card for the current event's next stage and wires up its claim. Reward_Open finds the
 * ladder, shows the prizes in a window, draws the six rungs below and adds a button whose press
 * goes to a RewardClaim. All of it is read from the ladder before the claim, since claiming moves
 * NextStage on and changes NextCard.
 */
namespace Marigold.Game.Economy.Keepsakes;

/// <summary>Fills the result screen's reward panel with the current event's next stage card.</summary>
/// <param name="RewardTheme">The panel's content.</param>
public sealed class ThemeRewards(Node RewardTheme) : Component
{
    private const float RungSpacing = 128;

    public static ThemeRewards instance => Stage.Current.Require<ThemeRewards>();

    public void Reward_Open()
    {
        // An unknown event or a finished ladder adds no card. Past this guard NextStage is at most
        // 5, so NextCard stays within the six keepsakes.
        if (KeepsakeLadder.Of(GameManager.Instance.ThemeName) is not { IsFinished: false } ladder)
            return;
        var card = RewardTheme.AddChild($"{ladder.Event.Name}_Stage{ladder.NextStage}");
        AddShowcase(card, ladder.NextCard);
        card.AddLabel("Progress", $"{ladder.Event.Name} collection: {ladder.NextStage + 1} of {KeepsakeLadder.Stages}", Lettering.Heading(42), 0, -190, 760, 60);
        AddRungs(card, ladder);
        var claim = new RewardClaim(ladder);
        var button = card.AddButton("Keepsake_Claim", "Claim", "check", Tone.Peacock, 0, -480, 440, 136, claim.ClaimBtn);
        // ClaimBtn looks for the Button on its own node, so the claim has to be added to this one.
        button.Node.Add(claim);
        button.Node.Pulse();
    }

    protected override void OnCreate() => Stage.Register(this);

    private static void AddShowcase(Node card, IReadOnlyList<Keepsake> prizes)
    {
        var showcase = card.AddImage("Showcase", "kit/card-plum", 0, 170, 790, 620).Node;
        var window = showcase.AddChild("Window", 0, 2, 760, 586);
        window.Clips = true;
        window.AddImage("Rays", "kit/rays", 0, 0, 1040, 1040).Node.RotateTo(-360, 30, Ease.Linear).Repeat();
        foreach (var (index, prize) in prizes.Index())
        {
            // Centres the row: one prize stands at 0, two at -185 and 185. At scale 1.26 a niche
            // is about 353 wide, which fits the 370 between centres.
            var niche = showcase.AddNiche(prize, (index - (prizes.Count - 1) / 2f) * 370, 0).SetScale(0);
            niche.ScaleTo(prizes.Count == 1 ? 1.62f : 1.26f, 0.6f, Ease.OutBack).Delay(0.4f + 0.15f * index);
        }
        showcase.AddFireflies("Glitter", 0, 0, 700, 540);
    }

    private static void AddRungs(Node card, KeepsakeLadder ladder)
    {
        foreach (var (index, keepsake) in ladder.Keepsakes.Index())
        {
            var onCard = ladder.NextCard.Contains(keepsake);
            // Six rungs run from -320 to 320 around the card's middle.
            var x = (index - (KeepsakeLadder.Stages - 1) / 2f) * RungSpacing;
            var rung = card.AddImage("Rung", onCard ? ItemBox.SelectedPath : ItemBox.UnselectedPath, x, -302, 128, 128).Node;
            rung.AddKeepsake(keepsake, 0, 2, 96, lit: onCard || keepsake.IsOwned);
            if (keepsake.IsOwned)
                rung.AddImage("Tick", "kit/tick", 38, -40, 46, 46);
        }
    }
}
