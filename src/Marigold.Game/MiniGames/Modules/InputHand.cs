namespace Marigold.Game.MiniGames.Modules;

/// <summary>Lets a looping clip run only while the pointer is down and moving.</summary>
public sealed class InputHand(Clip hand) : Component
{
    private Vector2 lastPoint;

    protected override void OnFirstFrame() => hand.Play();

    protected override void OnFrame(float seconds)
    {
        hand.Enabled = Stage.Input.Held && Stage.Input.Position != lastPoint;
        lastPoint = Stage.Input.Position;
    }
}
