using Marigold.Engine.Storage;
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldInTheWindowOnceAndPlayGoesOnBeneathIt()
    {
        File.WriteAllText(folder["file"], "");
        var blocked = Path.Combine(folder["file"], "inside");
        using var save = new SaveFile(blocked, _ => { });
        using var game = OpenMenu(save);
        game.Wait(0.5f);

        Assert.Equal($"Progress can't be saved: the folder {blocked} can't be written (it cannot be made).", game.TextOf("SaveNotice/Text"));
        Assert.True(game.Shows("SaveNotice"));
        Assert.False(game.Stage.Input.HitTest(TestGame.MiddleOf(game.Find("SaveNotice")))?.IsWithin(game.Find("SaveNotice")) ?? false);
        game.TapAndWait("Setting_Btn");
        game.Wait(7);
        Assert.False(game.Shows("SaveNotice"));

        foreach (var toggle in new[] { "GB_Music", "GB_Sound", "GB_Music" })
        {
            game.Tap(toggle);
            save.Flush();
            game.Wait(0.5f);
            Assert.False(game.Shows("SaveNotice"));
        }
        Assert.Equal(1, game.Prefs.GetInt(PlaySound.EffectsOffKey));
    }

    [Fact]
    public void TheNoticeComesAgainOnlyWhenTheCauseChanges()
    {
        var disk = new FailingDisk();
        using var save = new SaveFile(folder.Path, _ => { }, disk.Write);
        using var game = OpenMenu(save);
        game.TapAndWait("Setting_Btn");

        foreach (var (failure, told) in new (Exception?, string?)[]
        {
            (null, null),
            (FailingDisk.NoSpaceLeft, "(the disk is full)."),
            (null, null),
            (FailingDisk.NoSpaceLeft, null),
            (new UnauthorizedAccessException("Access to the path is denied."), "(permission denied)."),
            (new UnauthorizedAccessException("Access to the path is denied."), null),
        })
        {
            disk.Failure = failure;
            game.Tap("GB_Music");
            save.Flush();
            game.Wait(0.5f);
            Assert.Equal(told is not null, game.Shows("SaveNotice"));
            if (told is not null)
                Assert.EndsWith(told, game.TextOf("SaveNotice/Text"));
            game.Wait(7);
        }
    }

    private static TestGame OpenMenu(SaveFile save) =>
        new(new GameSetup { Scene = SceneNames.MainMenu, Disk = save, Arrange = stage => stage.Prefs.SetInt("valOnce", 1) });
}
