namespace Marigold.Game.Core.Behaviours;

/// <summary>Notes in the log that a clip reached an event.</summary>
public sealed class AnimController : Component
{
    public void animcalled(string s) => Log.Debug("done");
}
