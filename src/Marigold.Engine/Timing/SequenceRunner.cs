/*
 * Start resumes an unfinished sequence at once, and each later Advance moves the list on and drops
 * what has finished.
 */
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>Resumes a stage's timed sequences in the order in which they were started.</summary>
internal sealed class SequenceRunner(Stage stage)
{
    private readonly List<Sequence> sequences = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        stage.CountStart();
        var sequence = new Sequence(owner, steps);
        sequences.Add(sequence);
        if (!sequence.Finished)
            sequence.Resume();
        return sequence;
    }

    public void Advance(float seconds)
    {
        // Indexed because a step may call Start, which would break a foreach.
        for (var i = 0; i < sequences.Count; i++)
            sequences[i].Advance(seconds);
        sequences.RemoveAll(static sequence => sequence.Finished);
    }
}
