/*
 * Drives the mini-game as a chain in which each stage starts the next. CallNext_Module enters the
 * current module, whose start hook or zoom in leads to CheckModule; that shows a panel, deals a
 * scratch card or hands over to the pimples. Card progress comes back through OnEraseProg, and
 * after the last row the zoom out leads to the end hook or to NextModule. scratchNum and makeupNum
 * hold the place in the run. A waiting deal reads makeupNum only when it fires, so the row must
 * not change in between.
 */
using Marigold.Engine.Painting;
using static Marigold.Game.MiniGames.Modules.MakeUpModule;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>Runs a list of modules through start, zoom, work and end. The scene starts it, and past the last module it stops.</summary>
public sealed class ModulesControl(Guide guide) : Component
{
    private const float ErasedAt = 0.98f;
    private const float RestoredAt = 0.02f;
    private const float ZoomDelay = 0.7f;
    private const float ZoomSeconds = 0.6f;
    private const float CardDelay = 0.6f;

    public static ModulesControl instance => Stage.Current.Require<ModulesControl>();

    public Guide Guide => guide;

    public MakeUp makeup { get; set; } = new();

    /// <summary>The index of the current module.</summary>
    public int scratchNum { get; set; }

    /// <summary>The index of the current module's row.</summary>
    public int makeupNum { get; set; }

    /// <summary>The newest card. It is enabled until it is done.</summary>
    public ScratchCard? manager { get; private set; }

    /// <summary>The pimple that was touched last.</summary>
    public PimplePinch? pinched { get; internal set; }

    /// <summary>0 while the next pick starts its module, 1 once a pick only changes the card's look.</summary>
    public int Val_Reset { get; internal set; }

    /// <summary>May give a sprite that replaces the row's on the next card.</summary>
    public Func<Sprite?>? CardSprite { get; set; }

    public MakeUpModule Module => makeup.makeUpModules[scratchNum];

    /// <summary>Whether the run has passed the last module.</summary>
    public bool Finished => scratchNum >= makeup.makeUpModules.Count;

    public void CallNext_Module() => NextModule(firstTime: true);

    public void NextModule(bool firstTime)
    {
        // With two modules, the first call keeps index 0 and the end of each module adds one. At 2
        // the run is finished and stops here, before Module is read with an index past the list.
        if (!firstTime)
            scratchNum++;
        if (Finished)
            return;
        if (Module.revenuType == RevenuType.Ads)
            Log.Debug("<-------------------Ad--------------->");
        CheckStartFunc();
    }

    public void StartFunction() => CheckZoomIn();

    public void EndFunction() => NextModule(firstTime: false);

    public void CheckZoomIn() => Run(Zoom(Module.character, Module.characterScale, Module.charcterPosition, CheckModule));

    public void CheckZoomOut() => Run(Zoom(Module.character2, Module.characterScale2, Module.charcterPosition2, CheckLastFunc));

    /// <summary>Deals the current row's card of a module, after a short wait.</summary>
    public void MakeupModule(int count) => After(CardDelay, () => Deal(count));

    public void OnEraseProg(float progress)
    {
        // Erase counts up to 0.98 and the other mode down to 0.02. The Enabled test ignores
        // reports from a card that is already done, which would otherwise advance the row again.
        if (manager is { Enabled: true } && (manager.Mode == ScratchMode.Erase ? progress >= ErasedAt : progress <= RestoredAt))
            CheckCard(manager);
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        Node.Add(new AudioSource());
    }

    protected override void OnFirstFrame()
    {
        foreach (var module in makeup.makeUpModules)
        {
            module.indication?.Node.Hide();
            module.pos?.SetActive(module is { mode: ScratchMode.Erase, objectAcitveAtStart: true });
        }
    }

    private static IEnumerable<Wait> Zoom(Node? target, Vector2 scale, Vector2 position, Action then)
    {
        // Without a target the next stage starts at once. Otherwise scale and move run side by
        // side, and it starts after 0.7 + 0.6 = 1.3 seconds.
        if (target is not null)
        {
            yield return Wait.Seconds(ZoomDelay);
            target.ScaleTo(scale, ZoomSeconds);
            yield return Wait.For(target.MoveToWorld(position, ZoomSeconds));
        }
        then();
    }

    /// <summary>
    /// A hook replaces the default step, so a start hook has to reach CheckZoomIn itself for the
    /// module's work to begin.
    /// </summary>
    private void CheckStartFunc() => (Module.startFunction ?? StartFunction)();

    private void CheckLastFunc() => (Module.endFunction ?? EndFunction)();

    private void CheckModule()
    {
        switch (Module)
        {
            // With a panel no card is dealt here; that waits for a call to MakeupModule. The list
            // starts to scroll 0.3 seconds after the panel has arrived.
            case { moduleType: ModuleType.MakeOver, Selection: { } panel }:
                Val_Reset = 0;
                panel.SlideIn(Module.selectionScenePos, seconds: 0.5f);
                panel.List.NormalizedPosition = 1;
                Run(panel.List.AutoScroll(from: 1, to: 0, seconds: 0.4f, delay: 0.8f));
                break;
            case { moduleType: ModuleType.MakeOver }:
                MakeupModule(scratchNum);
                break;
            case { moduleType: ModuleType.PimplePinch }:
                PimplePinchModule(scratchNum);
                break;
        }
    }

    private void PimplePinchModule(int count)
    {
        var module = makeup.makeUpModules[count];
        // Every pimple must join before the tool comes in, because the guide looks for its next
        // spot in the group that Join fills. The list needs at least one pimple.
        foreach (var (pimple, mark) in module.pimples)
        {
            pimple.Join(module);
            mark.Show();
        }
        pinched = module.pimples[0].pimpleObj;
        if (module.startFunction is null)
            Node.Play(pinched.Tool.sceneSfx);
        pinched.BringToolIn();
    }

    private void Deal(int count)
    {
        // The row is looked up after the wait, so CheckCard can raise makeupNum first and then ask
        // for the deal.
        var module = makeup.makeUpModules[count];
        var (row, pos) = (module.data[makeupNum], module.pos ?? throw new InvalidOperationException($"Module {count + 1} has no place for its cards."));
        if (module.indication is { } hint)
        {
            hint.Sprite = row.indicationSprite;
            hint.Node.Show().SetOrder((hint.Node.SortingOrder ?? 0) + makeupNum + module.tempLayer++);
        }

        // The hidden place serves as a template for the card's parent, position, scale and order.
        // The growing terms stack later cards higher: without a hint, from order 10 and tempLayer
        // 0, the first two cards get 10 and 10 + 1 + 1 = 12.
        var node = pos.Hide().Parent!.AddChild($"Module_{count + 1}_Object").SetOrder((pos.SortingOrder ?? 0) + makeupNum + module.tempLayer++);
        (node.Position, node.Scale, module.scratchObject) = (pos.Position, pos.Scale, node);
        // The local keeps the guide's callbacks on this card after manager has moved on to a newer
        // one.
        var card = manager = node.Add(new ScratchCard(CardSprite?.Invoke() ?? row.sprite, module.mode)
        {
            InputType = module.inputType,
            InputObjects = [.. module.tool.Select(tool => tool.Node)],
            BrushSize = module.toolSize,
        });
        card.Progress += OnEraseProg;

        // A start hook may have handed the tool over already.
        var first = FirstTool(module);
        if (first is { InHand: false })
        {
            Node.Play(first.sceneSfx);
            first.BringIn();
        }
        // Dividing by the threshold fills the ring just as an erased card completes: 0.49 shows
        // half and 0.98 shows all.
        guide.Show(first?.Instruction ?? module.Instruction, first, () => card.NextSpot, () => card.Done / ErasedAt, ringRest: true);
    }

    private void CheckCard(ScratchCard card)
    {
        card.Finish();
        guide.Complete();
        FirstTool(Module)?.TakeOut(speaker: Node);
        Module.indication?.Node.Hide();
        // With three rows, indexes 0 and 1 lead to another card. Index 2 goes back to 0, so that
        // the next module begins at its own first row.
        if (makeupNum < Module.data.Count - 1)
        {
            makeupNum++;
            MakeupModule(scratchNum);
            return;
        }
        makeupNum = 0;
        Module.Selection?.SlideOut(seconds: 0.5f);
        CheckZoomOut();
    }

    /// <summary>
    /// Gives null for other input types and for an empty tool list, and callers then skip the
    /// tool's moves.
    /// </summary>
    private static MakeupTool? FirstTool(MakeUpModule module) => module is { inputType: InputType.Object, tool: [var first, ..] } ? first : null;
}
