using System.Text.Json.Nodes;
using Marigold.Engine.Storage;
using Marigold.Testing;

namespace Marigold.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesAreStoredInTheDocumentedFormAndComeBack()
    {
        Play(prefs =>
        {
            prefs.SetString("coins", "replaced by a number");
            prefs.SetInt("coins", -7);
            prefs.SetFloat("volume", 0.5f);
            prefs.SetString("name", "Zoë \"\\");
        });

        var expected = JsonNode.Parse("""{"version":1,"ints":{"coins":-7},"floats":{"volume":0.5},"strings":{"name":"Zoë \"\\"}}""");
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))));
        Play(prefs => Assert.Equal((-7, 0.5f, "Zoë \"\\", "", false), (prefs.GetInt("coins"), prefs.GetFloat("volume"), prefs.GetString("name"), prefs.GetString("coins"), prefs.Has("other"))));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"coins":2""")]
    [InlineData("[]")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"version":1,"ints":{"coins":"many"},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{"f":1e99},"strings":{}}""")]
    public void ADamagedFileIsSetAsideEachTimeAndTheBackupIsLoaded(string damage)
    {
        Play(prefs => prefs.SetInt("coins", 1));
        Play(prefs => prefs.SetInt("coins", 2));

        foreach (var aside in new[] { "prefs.json.damaged-1", "prefs.json.damaged-2" })
        {
            File.WriteAllText(folder["prefs.json"], damage);
            Play(prefs => Assert.Equal(1, prefs.GetInt("coins")));
            Assert.Equal(damage, File.ReadAllText(folder[aside]));
        }
        Assert.NotEmpty(warnings);
    }

    [Fact]
    public void ANewerFileIsLeftAlone()
    {
        File.WriteAllText(folder["prefs.json"], """{"version":2}""");

        Assert.Contains("newer", Assert.Throws<SaveUnavailableException>(() => Play(prefs => prefs.SetInt("coins", 1))).Message);
        Assert.Equal("""{"version":2}""", File.ReadAllText(folder["prefs.json"]));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        Play(_ => Assert.Contains("already running", Assert.Throws<SaveUnavailableException>(() => Play(_ => { })).Message));
        Play(_ => { });
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOn()
    {
        File.WriteAllText(folder["file"], "");

        Play(prefs => prefs.SetInt("coins", 1), Path.Combine(folder["file"], "inside"));

        Assert.StartsWith("Progress cannot be saved", Assert.Single(warnings));
    }

    [Fact]
    public void TheWritesOfAFrameAreHandedOnTogetherAtItsEnd()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var before = game.Saved;
        game.Prefs.SetInt("paid", 1);
        game.Prefs.SetInt("coins", 5);
        Assert.Same(before, game.Saved);

        game.Step();

        Assert.Equal((1, 5), (game.Saved.Values["paid"], game.Saved.Values["coins"]));
        Assert.False(before.Values.ContainsKey("paid"));
    }

    private void Play(Action<PreferenceStore> play, string? path = null)
    {
        using var save = new SaveFile(path ?? folder.Path, warnings.Add);
        var prefs = new PreferenceStore(save.Loaded, save.Save);
        play(prefs);
        prefs.Commit();
    }
}
