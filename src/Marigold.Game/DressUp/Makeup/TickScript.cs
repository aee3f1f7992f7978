namespace Marigold.Game.DressUp.Makeup;

/// <summary>Keeps the one tick of a row of makeup items.</summary>
public sealed class TickScript : Component
{
    /// <summary>The tick that shows, if any.</summary>
    public Node? Tick
    {
        get;
        set
        {
            field?.Hide();
            field = value?.Show();
        }
    }

    /// <summary>Takes the tick away with its sound. No control calls it today; it is kept for clips and buttons that do.</summary>
    public void off()
    {
        GamePlay_1.instance.SoundObj.Play(DressUpSound.Untick);
        Tick = null;
    }
}
