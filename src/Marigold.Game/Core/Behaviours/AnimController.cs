namespace Marigold.Game.Core.Behaviours;

/// <summary>Notes in the log that a clip reached an event. Nothing in the code adds it: it is kept for clips that call it, so keep it as it is.</summary>
public sealed class AnimController : Component
{
    public void animcalled(string s) => Log.Debug("done");
}
