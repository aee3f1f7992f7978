/*
 * Build lays out a hand-operated test page for ads: a text field and a dropdown at the top of a
 * panel, four rows of action buttons below, and a way back to the main menu. The two inputs are
 * handed to a Demo component, whose methods the buttons call directly. The component therefore has
 * to exist before the rows are added.
 */
using QuorvexStudio;

namespace Marigold.Game.Core.Ads;

/// <summary>Builds the scene for trying ads by hand. Its controls stand below the place of the rectangle.</summary>
internal static class AdDemoLayout
{
    private const float ColumnPitch = 312;
    private const float RowPitch = 128;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/terrace");
        scene.AddChild("RewardedInterstitial").Add(new AdmobRewardedInterstitial());
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        canvas.AddRibbon("Title", "Ad demo", 0, 620, 620);
        var panel = canvas.AddPanel("Controls", 0, -455, 1070, 1000);

        // Both fields start as a bare box with an empty label; what is added to the box afterwards
        // makes one a text field and the other a dropdown.
        var input = AddField(panel, "SceneIndexInput", "Placement or scene", -234);
        var mechanism = AddField(panel, "MechanismDropdown", "Choice of network", 234);
        mechanism.Field.AddImage("Arrow", "glyphs/down", 178, 0, 44, 44).Tint = Palette.Plum;
        // The choices are the enum's own names, so a new AdShowMechanism value appears in the list
        // without a change here.
        var demo = scene.AddChild("Demo").Add(new Demo
        {
            sceneIndexInput = input.Field.Add(new TextField(input.Text, characterLimit: 20)),
            adShowMechanismDropdown = mechanism.Field.Add(new Dropdown(mechanism.Text, Enum.GetNames<AdShowMechanism>(), Sprite.Load("kit/field"))),
        });
        demo.sceneIndexInput.Text = "0";

        AddRow(0, Tone.Rose, ("ShowBanner", "Show banner", demo.ShowBanner), ("HideBanner", "Hide banner", demo.HideBanner), ("DestroyBanner", "Destroy banner", demo.DestroyBanner));
        AddRow(1, Tone.Rose, ("ShowMREC", "Show MREC", demo.ShowMREC), ("HideMREC", "Hide MREC", demo.HideMREC), ("DestroyMREC", "Destroy MREC", demo.DestroyMREC));
        AddRow(2, Tone.Marigold, ("LoadRewarded", "Load video", demo.LoadRewarded), ("ShowRewarded", "Show video", demo.ShowRewarded), ("ShowRewardedInterstitial", "Rewarded inter.", demo.ShowRewardedInterstitial));
        AddRow(3, Tone.Peacock, ("ShowInterstitial", "Interstitial", demo.ShowInterstitial), ("ShowAppOpen", "App open", demo.ShowAppOpen), ("LoadScene", "Load scene", demo.LoadScene));
        // The rectangle of the general placement is destroyed before the scene is left.
        panel.AddButton("Back_Btn", "Main menu", "home", Tone.Plum, 0, -372, 420, 116, () =>
        {
            QuorvexAds.Instance.DestroyMREC(Placements.General);
            demo.LeaveFor(SceneNames.MainMenu);
        });

        // Expects three buttons a row: columns 0, 1 and 2 stand at -312, 0 and 312, with 4 units
        // between buttons 308 wide. Rows 0 to 3 stand at 160, 32, -96 and -224; a fifth would land
        // at -352, on top of the Main menu button at -372.
        void AddRow(int row, Tone tone, params (string Name, string Text, Action OnClick)[] buttons)
        {
            foreach (var (column, (name, text, onClick)) in buttons.Index())
                panel.AddButton(name + "_Btn", text, null, tone, (column - 1) * ColumnPitch, 160 - row * RowPitch, 308, 100, onClick).Caption().Style = tone.Lettering(30);
        }
    }

    /// <summary>
    /// Returns the box and its label separately, because the caller attaches the input component to
    /// the box and gives it the label to write in.
    /// </summary>
    private static (Node Field, Label Text) AddField(Node panel, string name, string caption, float x)
    {
        panel.AddLabel(name + "Caption", caption, Lettering.Heading(34), x, 388, 420, 48);
        var field = panel.AddImage(name, "kit/field", x, 300, 450, 104).Node;
        return (field, field.AddLabel("Text", "", Lettering.Body(38), 0, 0, 390, 60));
    }
}
