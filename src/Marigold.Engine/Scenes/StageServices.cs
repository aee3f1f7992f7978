using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Engine.Storage;
using Serilog;

namespace Marigold.Engine.Scenes;

/// <summary>Everything a stage is handed by its host: the window in play, the headless host in tests.</summary>
public sealed record StageServices(
    TimeProvider Clock,
    RandomSource Random,
    PreferenceStore Prefs,
    ILogger Log,
    AssetCatalog Assets,
    SoundLibrary Sounds,
    Mixer Mixer,
    IPlatform Platform);
