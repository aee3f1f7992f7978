using Marigold.Engine.Painting;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>One step of a makeover. A hook, zoom or selection panel takes part if it is set.</summary>
public sealed class MakeUpModule
{
    public enum ModuleType { None, MakeOver, PimplePinch }

    public enum RevenuType { None, Ads }

    public ModuleType moduleType { get; init; }

    public RevenuType revenuType { get; init; }

    /// <summary>Takes over the start, and must end with <see cref="ModulesControl.CheckZoomIn"/>.</summary>
    public Action? startFunction { get; init; }

    /// <summary>Takes over the end, and must end with <see cref="ModulesControl.NextModule"/>.</summary>
    public Action? endFunction { get; init; }

    /// <summary>What is zoomed before the work, to <see cref="characterScale"/> and the world point <see cref="charcterPosition"/>.</summary>
    public Node? character { get; init; }

    public Vector2 characterScale { get; init; }

    public Vector2 charcterPosition { get; init; }

    /// <summary>What is zoomed after the work.</summary>
    public Node? character2 { get; init; }

    public Vector2 characterScale2 { get; init; }

    public Vector2 charcterPosition2 { get; init; }

    /// <summary>The panel from which the first card's sprite is picked.</summary>
    public SelectionPanel? Selection { get; init; }

    /// <summary>Where the panel waits for the pick.</summary>
    public Vector2 selectionScenePos { get; init; }

    /// <summary>Where the panel stays while the card is worked, for a change of mind.</summary>
    public Vector2 selectionEndPos { get; init; }

    /// <summary>The first card's hint after a pick.</summary>
    public Sprite? selectionsIndication { get; init; }

    /// <summary>One card for each row. A pick replaces the first.</summary>
    public List<SpriteIndication> data { get; init; } = [];

    public ScratchMode mode { get; init; }

    public InputType inputType { get; init; } = InputType.Object;

    /// <summary>The tools that scratch. The first is brought in for each card and taken out after it.</summary>
    public IReadOnlyList<MakeupTool> tool { get; init; } = [];

    /// <summary>The width and height of the brush, in world units.</summary>
    public Vector2 toolSize { get; init; } = new(3.2f);

    /// <summary>What the guide says for a module without a tool.</summary>
    public string Instruction { get; init; } = "";

    /// <summary>The cards lie beside it, in its place and from its sorting order up.</summary>
    public Node? pos { get; init; }

    /// <summary>Whether <see cref="pos"/> shows what is to be erased until the first card takes over from it.</summary>
    public bool objectAcitveAtStart { get; init; }

    /// <summary>Shows each row's hint while its card is up.</summary>
    public Image? indication { get; init; }

    public IReadOnlyList<Pimple> pimples { get; init; } = [];

    /// <summary>The module's newest card.</summary>
    public Node? scratchObject { get; internal set; }

    /// <summary>Grows with every card and hint, so that each lies above the last.</summary>
    public int tempLayer { get; internal set; }
}
