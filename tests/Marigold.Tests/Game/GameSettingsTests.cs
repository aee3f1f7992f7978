/*
 * Writes a settings file into a temporary folder, loads it, and checks both the resulting settings
 * and the lines written to a recording log. Together the tests fix the contract of
 * GameSettings.Load: a bad value costs that setting alone and one log line, an unreadable file
 * gives the defaults and one complaint, and a missing file gives the defaults in silence.
 */
using Marigold.Game;
using Marigold.Testing;
using Serilog;

namespace Marigold.Tests.Game;

public class GameSettingsTests
{
    private readonly RecordingHost log = new();

    [Fact]
    public void EverySettingIsRead()
    {
        // The comma after the last entry is deliberate input: the loader has to accept it without
        // a complaint.
        var settings = Load("""
            {
              "adConfigServer": "http://127.0.0.1:8080/", "storePageUrl": "https://example.org/store",
              "privacyPolicyUrl": "https://example.org/privacy", "developerPageUrl": "http://example.org/us",
              "crossPromotions": [{ "appName": "Tiaras", "url": "https://example.org/tiaras", "icon": "keepsakes/tiara" }],
            }
            """);
        // Comparing paths alone is enough to show that each link landed in its own property, since
        // the four paths differ.
        Assert.Equal(["/", "/store", "/privacy", "/us"], new[] { settings.AdConfigServer, settings.StorePageUrl, settings.PrivacyPolicyUrl, settings.DeveloperPageUrl }.Select(link => link?.AbsolutePath));
        Assert.Equal([new("Tiaras", new("https://example.org/tiaras"), "keepsakes/tiara")], settings.CrossPromotions);
        Assert.Empty(log.LogLines);
    }

    /// <summary>
    /// Plain http is refused here for adConfigServer on example.org, yet the test above accepts it
    /// for 127.0.0.1. The last case is a name the settings do not know, which is reported as well.
    /// </summary>
    [Theory]
    [InlineData("adConfigServer", "\"http://example.org/\"")]
    [InlineData("storePageUrl", "\"file:///etc/passwd\"")]
    [InlineData("privacyPolicyUrl", "7")]
    [InlineData("crossPromotions", "{}")]
    [InlineData("crossPromotions", "[3]")]
    [InlineData("crossPromotions", """[{ "appName": "Tiaras", "url": "javascript:go()" }]""")]
    [InlineData("storePage", "\"https://example.org/\"")]
    public void AValueThatCannotBeUsedIsNamedAndTheRestIsKept(string name, string value)
    {
        var settings = Load($$"""{ "{{name}}": {{value}}, "developerPageUrl": "https://example.org/" }""");
        Assert.Equivalent(new GameSettings { DeveloperPageUrl = new("https://example.org/") }, settings, strict: true);
        Assert.Contains(name, Assert.Single(log.LogLines));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ \"storePageUrl\": ", 1)]
    [InlineData("[]", 1)]
    public void WithoutAUsableFileNothingIsSet(string? text, int complaints)
    {
        Assert.Equal(new GameSettings(), Load(text));
        Assert.Equal(complaints, log.LogLines.Count(line => line.Contains(GameSettings.FileName)));
    }

    private GameSettings Load(string? text)
    {
        using var folder = new TemporaryFolder();
        // Null stands for no file at all, which differs from a file with unusable text.
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), text);
        return GameSettings.Load(folder.Path, new LoggerConfiguration().WriteTo.Sink(log).CreateLogger());
    }
}
