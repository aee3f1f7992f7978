using Marigold.Engine.Storage;

namespace Marigold.Testing.Tours;

/// <summary>A disk that fills up once the main menu shows, so that the settings' switches can no longer be saved.</summary>
public sealed class FullDiskTour : Tour
{
    private readonly FailingDisk disk = new();
    private string folder = "";
    private SaveFile? save;

    public override TestGame Open()
    {
        folder = Directory.CreateTempSubdirectory("marigold-tour").FullName;
        save = new SaveFile(folder, _ => { }, disk.Write);
        return new(new GameSetup { Disk = save });
    }

    public override void Play(TestGame game, Action<string> look)
    {
        game.WaitThroughAds(() => game.CanTap("Play_Btn"));
        game.Wait(1.5f);
        disk.Failure = FailingDisk.NoSpaceLeft;

        game.TapAndWait("Setting_Btn");
        game.Tap("GB_Music");
        save?.Flush();
        game.Wait(1);
        look("settings");
        game.TapAndWait("SettingPanel_Cross");
        game.Wait(8);
        look("menu");
        save?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
