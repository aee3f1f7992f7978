namespace Marigold.Game.Modes.Voting;

/// <summary>The row of markers, one for each vote of a cycle, with the coins and the gems where they are earned.</summary>
public sealed class TickTrack
{
    private const float Spacing = 122;

    private readonly ProgressMarker[] markers;
    private readonly Image thread;

    public TickTrack(Node parent, float y)
    {
        Node = parent.AddImage("TickPanel", "kit/card-plum", 0, y, 1040, 148).Node;
        thread = Node.AddBar("Thread", 0, 0, Spacing * (VotingCycle.Length - 1), 36);
        markers = [.. Enumerable.Range(1, VotingCycle.Length).Select(AddMarker)];
    }

    public Node Node { get; }

    /// <summary>The marker from which the coins fly.</summary>
    public Node CoinMarker => markers[VotingCycle.CoinVote - 1].Node;

    /// <summary>Ticks the votes that have been cast; a new tick bounces in.</summary>
    public void Show(VotingCycle cycle)
    {
        foreach (var (index, marker) in markers.Index())
        {
            var cast = cycle.IsCast(index + 1);
            if (cast && !marker.Tick.Active)
                marker.Tick.SetScale(0).ScaleTo(1, 0.2f, Ease.OutBounce);
            marker.Tick.Active = cast;
            marker.Current = index == cycle.Votes;
        }
        thread.FillTo(MathF.Min(1, cycle.Votes / (VotingCycle.Length - 1f)), 0.4f);
    }

    private ProgressMarker AddMarker(int vote)
    {
        var (drawing, size) = vote switch
        {
            VotingCycle.CoinVote => ("kit/coins-2", 116),
            VotingCycle.Length => ("kit/gems-1", 116),
            _ => ("kit/heart", 84),
        };
        return new(Node, VotingCycle.TickKey(vote), drawing, (vote - (VotingCycle.Length + 1) / 2f) * Spacing, size);
    }
}
