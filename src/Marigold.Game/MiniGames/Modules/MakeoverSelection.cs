using Marigold.Engine.Painting;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>An option of a module's selection panel. The first pick starts the module, and later ones change its card's look.</summary>
/// <param name="selectionSprite">The look that the option stands for.</param>
/// <param name="spriteImg">What the pick puts on the tool; null leaves the tool as it is.</param>
public sealed class MakeoverSelection(Sprite selectionSprite, Sprite? spriteImg) : Component
{
    /// <summary>Adds an option to a module's panel.</summary>
    public static ItemBox AddTo(SelectionPanel panel, string name, string caption, Sprite icon, Sprite look, Sprite? onTool = null, bool bleed = false)
    {
        var option = new MakeoverSelection(look, onTool);
        var box = panel.AddOption(name, caption, icon, _ => option.Pick(), bleed: bleed);
        box.Node.Add(option);
        return box;
    }

    protected override void OnCreate() => Node.Add(new AudioSource());

    // Only the current module's panel takes input, so that is the module which the option serves.
    private void Pick()
    {
        var control = ModulesControl.instance;
        var module = control.Module;
        module.data[0] = new(selectionSprite, module.selectionsIndication);
        if (module.tool is [var tool, ..])
        {
            Node.Play(tool.mouseDownfx);
            tool.Sample.Sprite = spriteImg ?? tool.Sample.Sprite;
        }
        if (control.Val_Reset != 0)
        {
            module.scratchObject?.Get<ScratchCard>()?.Sprite = selectionSprite;
            return;
        }
        control.Val_Reset = 1;
        module.Selection!.SlideIn(module.selectionEndPos, seconds: 0.5f);
        control.MakeupModule(control.scratchNum);
    }
}
