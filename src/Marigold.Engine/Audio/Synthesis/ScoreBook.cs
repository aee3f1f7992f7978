using Marigold.Engine.Storage;
using Serilog;

namespace Marigold.Engine.Audio.Synthesis;

/// <summary>The sections of every data file in a folder. Each is interpreted on demand, so a mistake spoils only what uses it.</summary>
internal sealed class ScoreBook
{
    private const string InstrumentPrefix = "instruments/";

    private readonly Dictionary<string, List<Statement>> sections = [];

    public ScoreBook(string folder, ILogger log)
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order())
                ReadFile(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error("The sounds in {Folder} cannot be read: {Reason}", folder, error.Message);
        }

        Names = [.. sections.Keys.Where(name => !name.StartsWith(InstrumentPrefix, StringComparison.Ordinal))];
    }

    public IReadOnlyCollection<string> Names { get; }

    /// <summary>Changes whenever the data does, or the code that synthesises it.</summary>
    public ulong Fingerprint { get; private set; } = Fingerprints.Of(typeof(ScoreBook).Module.ModuleVersionId.ToString());

    /// <exception cref="FormatException">The clip is unknown, or its data or that of an instrument it uses is broken.</exception>
    public Score Read(string name) =>
        new ScoreReader(instrument => Instrument.Read(Section(InstrumentPrefix + instrument))).Read(Section(name));

    private List<Statement> Section(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no [{name}]");

    private void ReadFile(string path)
    {
        List<Statement> section = [];
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            Fingerprint = Fingerprints.Of(line, Fingerprint);
            var tokens = line.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;

            if (tokens[0] is ['[', .. var name, ']'])
            {
                sections[name] = section = [];
            }
            else if (char.IsWhiteSpace(line[0]) && section.Count > 0)
            {
                section[^1].Append(tokens);
            }
            else
            {
                section.Add(new Statement($"{Path.GetFileName(path)} line {index + 1}", tokens[0]));
                section[^1].Append(tokens.Skip(1));
            }
        }
    }
}
