using Marigold.Game.DressUp.Buying;
using Marigold.Game.DressUp.Wearing;

namespace Marigold.Game.DressUp;

// The wardrobe's category panels, and the item that is being tried on.
public sealed partial class GamePlay_1
{
    private const float ListBottom = 0, ListTop = 1;

    private CategoryPanel? openPanel;
    private Sequence? scrolling;

    /// <summary>The dress item that was last pressed for wearing or trying on.</summary>
    public DressButtons? clickedItem { get; private set; }

    /// <summary>The dress item whose box is lit.</summary>
    public DressButtons? lastSelectedButton
    {
        get;
        set
        {
            field?.Box.Selected = false;
            field = value;
            field?.Box.Selected = true;
        }
    }

    public void ItemVal(DressButtons item)
    {
        clickedItem = item;
        Log.Debug("{Item}", item.Node.Name);
    }

    public void MainPanel_fun(CategoryPanel panel)
    {
        SoundObj.Play(DressUpSound.Category);
        DressupObj_Off();
        ShowPanel(panel);
        Scroll(panel.List, ListBottom, ListTop, 0.5f, logged: true);
        panel.Zoom.Glide(Char.Node, 0.5f);
    }

    /// <summary>Goes straight on to the category after the open one.</summary>
    public void NextPanel()
    {
        var panels = View.Wardrobe.SidePanel_DU;
        MainPanel_fun(panels[(panels.IndexOf(openPanel!) + 1) % panels.Count]);
    }

    public void MainPanelBack_fun()
    {
        SoundObj.Play(DressUpSound.Category);
        ClosePanel();
        View.Wardrobe.CategoryBar.SlideX(Marks.MP_In);
    }

    /// <summary>Closes any offer, and takes back the item being tried on unless it has been paid for or replaced.</summary>
    public void DressupObj_Off()
    {
        BuyPanel.instance.PanelOut();
        if (clickedItem is not { ForSale: true } unpaid)
            return;
        Log.Debug("{Item} {Tick}", unpaid.Node.Name, unpaid.isOnCoins ? "cointick" : "gemtick");
        if (lastSelectedButton == unpaid)
            lastSelectedButton = null;
        Character.instance.TakeOff(unpaid.Item);
    }

    /// <summary>Opens the list in its frame, in place of the category bar.</summary>
    private void ShowPanel(CategoryPanel panel)
    {
        var wardrobe = View.Wardrobe;
        wardrobe.CategoryBar.SlideX(Marks.MP_Out);
        if (!wardrobe.Frame.Active)
        {
            wardrobe.Frame.Show().Alpha = 0.01f;
            wardrobe.Frame.StopTweens().FadeTo(1, 0.2f);
        }
        CategoryPanel.ShowOnly(wardrobe.SidePanel_DU, openPanel = panel);
        wardrobe.Title.Text = panel.Title;
    }

    private void ClosePanel()
    {
        DressupObj_Off();
        View.Wardrobe.Frame.Hide();
    }

    /// <summary>Glides a list from one end to the other, to show how much it holds.</summary>
    private void Scroll(ScrollView list, float from, float to, float seconds, bool logged = false)
    {
        scrolling?.Stop();
        list.NormalizedPosition = from;
        scrolling = Run(list.AutoScroll(from, to, seconds, logged: logged));
    }
}
