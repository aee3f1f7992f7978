namespace Marigold.Engine.Audio.Synthesis;

internal sealed record Score(int Frames, bool IsSeamless);

internal static class Synthesiser
{
    public static Samples Render(Score score) => new(new short[score.Frames], 1);
}

internal sealed class ScoreBook(string folder, Serilog.ILogger log)
{
    public IReadOnlyCollection<string> Names => [];

    public Score Read(string name)
    {
        log.Debug("{Name} in {Folder} is silent", name, folder);
        return new Score(Mixer.SampleRate / 2, false);
    }
}
