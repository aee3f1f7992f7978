using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Storage;
using Serilog;

namespace Marigold.Engine.Scenes;

/// <summary>Everything a stage is handed by its host: the window in play, the headless host in tests.</summary>
/// <param name="CollectsOnSceneChange">
/// Whether opening a scene collects the old one's garbage at once, which keeps a game's memory low. A host that runs many games in one process turns it off,
/// since a full collection stops them all.
/// </param>
public sealed record StageServices(
    TimeProvider Clock,
    RandomSource Random,
    PreferenceStore Prefs,
    ILogger Log,
    AssetCatalog Assets,
    SoundLibrary Sounds,
    Mixer Mixer,
    IPlatform Platform,
    bool CollectsOnSceneChange = true);
