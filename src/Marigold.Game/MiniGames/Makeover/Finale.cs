/*
 * Adds the whole ending to the canvas in one call, with the last arrivals staggered: the portrait
 * pops in after 0.6 seconds and the menu button after 1. A second call would build a second set.
 */
using Marigold.Game.Core.Behaviours;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>The celebration of the finished bride, with sparkles under a tap, her portrait as she woke and the way back to the menu.</summary>
public sealed class Finale(Node canvas, Sprite before)
{
    public void Show(Action onMenu)
    {
        var finale = canvas.AddChild(nameof(Finale));
        finale.AddChild("Admirer", 0, 140, 760, 1200).Add(new EatScript());
        canvas.Stage.Scene.AddSparkles(FinalScene.SparklesName, 0, 0, 1.6f, 1.6f, Effects.WorldUnit).Node.SetOrder(Orders.Interface);
        finale.AddPetals("Petals", ambient: false).Play();
        finale.AddConfetti("Confetti", 0, -520).Play();
        finale.AddFireflies("Fireflies", 0, 120, 960, 1100);
        finale.AddRibbon("Title", "A radiant bride!", 0, -600, 800, 170).Node.Parent!.PopIn(0.5f);

        // The chamber goes under her picture, within the same view. Parent is taken so that the
        // caption, the turning and the pop act on the portrait as a whole.
        var portrait = finale.AddPortrait("Before", Sprite.Stack("Before", before.View, Sprite.Load("places/chamber").Placed(-216, -990, 0.4f), before), 385, 620, 270).Node.Parent!;
        portrait.AddPill("Caption", "At dawn", 0, -135, 220, 64);
        portrait.Add(new Rotation());
        portrait.PopIn().Delay(0.6f);
        finale.AddButton("Menu_Btn", "Main menu", "home", Tone.Peacock, 0, -800, 520, 140, onMenu).Node.PopIn().Delay(1);
    }
}
