namespace Marigold.Game.Contest.Scoring;

/// <summary>The ribbon that drops in above the stage to say what is being judged.</summary>
internal sealed class StepTag(Node parent, string name)
{
    /// <summary>The y of the space between the wallet bars and the brides' heads.</summary>
    public const float Y = 630;

    private const float AboveView = 1040;

    private readonly Label title = parent.AddRibbon(name, "", 0, AboveView, 640, 130);

    public void Drop(string text)
    {
        Hide();
        title.Text = text;
        title.Node.Parent!.MoveYTo(Y, 0.4f, Ease.OutBounce);
    }

    public void Hide() => title.Node.Parent!.StopTweens().Position = new(0, AboveView);
}
