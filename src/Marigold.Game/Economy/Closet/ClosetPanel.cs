using Marigold.Game.DressUp;
using Marigold.Game.Economy.Keepsakes;

namespace Marigold.Game.Economy.Closet;

/// <summary>The dress-up scene's gallery of keepsakes, with a page for each region. It changes nothing that is stored.</summary>
public sealed class ClosetPanel : Component
{
    private const float FadeOutSeconds = 0.45f;

    private bool stocked;
    private Node? noticeDetails;

    public static ClosetPanel instance => Stage.Current.Require<ClosetPanel>();

    /// <summary>The pages in tab order, each named by its region.</summary>
    public IReadOnlyList<(Button Tab, ScrollView Page)> SidePanel_Closet { get; set; } = [];

    public Node ClosetObj { get; set; } = null!;

    public Dialog ClosetNotice { get; set; } = null!;

    private static SoundContainer<DressUpSound> Sounds => GamePlay_1.instance.SoundObj;

    public void ClosetOpen()
    {
        // Most visits never open the closet, so its many drawings are left alone until one does.
        if (!stocked)
        {
            foreach (var (_, page) in SidePanel_Closet)
                ClosetLayout.Stock(page);
        }
        stocked = true;
        Sounds.Play(DressUpSound.OpenCloset);
        ShowPage(SidePanel_Closet[0].Tab);
        ClosetObj.Show().Interactable = true;
        ClosetObj.Alpha = 0.02f;
        ClosetObj.FadeTo(1, 0.5f, Ease.Linear);
    }

    public void CloseBtn()
    {
        Sounds.Play(DressUpSound.CloseDialog);
        ClosetObj.Interactable = false;
        ClosetObj.StopTweens().FadeTo(0, FadeOutSeconds, Ease.Linear).Then(() => ClosetObj.Hide());
    }

    public void PanelCloset_function(Button tab)
    {
        Sounds.Play(DressUpSound.Category);
        var page = ShowPage(tab);

        // It waits where its glide begins, so that it does not jump there in full view.
        page.NormalizedPosition = 0;
        Run(page.AutoScroll(from: 0, to: 1, seconds: 0.6f, logged: true));
    }

    public void ShowNotice(Keepsake keepsake)
    {
        noticeDetails?.Destroy();
        noticeDetails = ClosetLayout.Describe(ClosetNotice, keepsake);
        Sounds.Play(DressUpSound.OpenDialog);
        ClosetNotice.Open(0.28f, Ease.OutQuad);
    }

    public void NoticeOk_Btn()
    {
        Sounds.Play(DressUpSound.Confirm);
        ClosetNotice.Close(seconds: 0);
    }

    protected override void OnCreate() => Stage.Register(this);

    private ScrollView ShowPage(Button chosen)
    {
        foreach (var (tab, page) in SidePanel_Closet)
        {
            tab.Face!.Get<Image>()!.Sprite = Sprite.Load(tab == chosen ? "kit/tab-selected" : "kit/tab");
            page.Node.Active = tab == chosen;
        }
        return SidePanel_Closet.First(entry => entry.Tab == chosen).Page;
    }
}
