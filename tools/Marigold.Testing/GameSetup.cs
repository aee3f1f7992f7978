using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Game;

namespace Marigold.Testing;

/// <summary>How a headless game starts.</summary>
public sealed record GameSetup
{
    /// <summary>Null for a launch as a player has it, through the splash.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public PreferenceData Saved { get; init; } = PreferenceData.Empty;

    /// <summary>A save file that is also handed every save, for play against a real disk.</summary>
    public SaveFile? Disk { get; init; }

    public GameSettings Settings { get; init; } = new();

    public bool Offline { get; init; }

    public ManualClock? Clock { get; init; }

    public RecordingHost? Host { get; init; }

    /// <summary>Off in tests, which run many games in one process; a benchmark turns it on to measure the game as it plays.</summary>
    public bool CollectsOnSceneChange { get; init; }

    /// <summary>Off in tests, for the same reason; a benchmark turns it on to meet each scene as a player does.</summary>
    public bool Rehearses { get; init; }

    /// <summary>Runs before the first frame, to write preferences or the blackboard.</summary>
    public Action<Stage>? Arrange { get; init; }
}
