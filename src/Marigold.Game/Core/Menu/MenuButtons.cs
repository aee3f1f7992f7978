namespace Marigold.Game.Core.Menu;

/// <summary>The menu's buttons that other screens give their meaning to, and the empty place for the promotion tile.</summary>
internal sealed record MenuButtons(Button Versus, Button QuickMatch, Button Tasks, Button Wheel, Button Store, Button Offer, Node PromotionSlot);
