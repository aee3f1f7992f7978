/*
 * Builds the whole menu from one call to Build, in an order that matters. The MainMenu component
 * comes first, because the later steps hand it the objects they make or bind buttons to its
 * methods. AddButtons gives the salon buttons, the dock's right pair and the play button their
 * actions at once, and returns the rest in a MenuButtons record. AddOtherScreens then creates the
 * store, offer, tasks, wheel and roulette and connects those buttons to them. AddScenery also
 * serves WarmUp, so the drawings made ready early are the ones the menu shows.
 */
using Marigold.Game.Core.Ads;
using Marigold.Game.Economy.Store;
using Marigold.Game.Economy.Tasks;
using Marigold.Game.Economy.Wheel;
using Marigold.Game.Modes.EventIntro;
using Marigold.Game.Modes.Roulette;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.Menu;

/// <summary>Builds the main menu: the bride in the courtyard, rewards to her left, the salon to her right and the contests at her feet.</summary>
internal static class MenuLayout
{
    /// <summary>The x of the two columns beside the bride, the left one negative; the profile button heads the left one.</summary>
    private const float ColumnX = 424;
    private const float FirstRowY = 410;
    /// <summary>
    /// Four rows from 410 down in steps of 212 stand at y 410, 198, -14 and -226.
    /// </summary>
    private const float RowPitch = 212;

    /// <summary>Sits the promotion's tile a little lower than a medallion, so that its frame lines up with theirs.</summary>
    private const float PromotionDrop = 10;
    /// <summary>
    /// The four dock buttons stand at x -450, -258, 258 and 450. An inner medallion, 156 wide,
    /// begins 180 from the centre, while the play button reaches 150, which leaves 30 between them.
    /// </summary>
    private const float InnerDockX = 258;
    private const float OuterDockX = 450;
    private const float MedallionSize = 156;

    public static void Build(Node scene)
    {
        // The sound container is required at construction; the bride, wallet bars and panels are
        // assigned afterwards, and all must be in place by the menu's first frame.
        var menu = scene.AddChild("MainMenu").Add(new MainMenu { SoundObj = new(scene, EffectOf) });
        menu.Bride = AddScenery(scene);
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        canvas.AddPetals("Petals", ambient: true);
        canvas.AddImage("Title", "brand/title", 0, 580, 480, 250);

        AddTopRow(canvas, menu);
        var buttons = AddButtons(canvas, menu);
        PromotionTile.AddTo(buttons.PromotionSlot);
        AddOwnPanels(canvas, menu);
        AddOtherScreens(canvas, menu, buttons);
    }

    /// <summary>The menu's slowest drawings, which the screens before it have made ready.</summary>
    public static Figure AddScenery(Node scene)
    {
        scene.AddBackdrop("places/courtyard");
        var bride = scene.AddFigure("Bride", 0, -1.25f, 0.82f);
        bride.Look = Avatars.LookOf(Profile.Avatar);
        return bride;
    }

    /// <summary>
    /// Draws the same scenery and portrait as the menu under a hidden node, so it has to follow any
    /// change to what the menu first shows.
    /// </summary>
    public static void WarmUp(Node hidden)
    {
        AddScenery(hidden);
        hidden.AddImage("Portrait", Avatars.Load(Profile.Avatar), 0, 0, 2, 2);
    }

    /// <summary>Adds the screens that open over the menu, and binds their buttons.</summary>
    private static void AddOtherScreens(Node canvas, MainMenu menu, MenuButtons buttons)
    {
        // The store comes first because the wallet bars take its StoreOpen as their action. The
        // bars are assigned to the menu before the offer, tasks and wheel receive it.
        var store = StoreLayout.AddTo(canvas);
        (menu.CoinBar, menu.DiamondBar) = WalletBar.AddBoth(canvas, store.StoreOpen);
        buttons.Store.Clicked += store.Store_Btn;
        SpecialOfferLayout.AddTo(canvas, menu, buttons.Offer);
        TaskBoardLayout.AddTo(canvas, menu, buttons.Tasks);
        WheelLayout.AddTo(canvas, menu, buttons.Wheel);
        // The roulette is added under the canvas's parent, beside the canvas rather than inside
        // it.
        buttons.Versus.Clicked += RouletteLayout.AddTo(canvas.Parent!).StartVs_fun;
        buttons.QuickMatch.Clicked += () => QuickMatch.Start(menu);
        PictureWarmUp.AddTo(canvas);
    }

    private static void AddTopRow(Node canvas, MainMenu menu)
    {
        // The profile button reaches 90 to the right of x -424 and the settings button 54 to the
        // left of -262, so 18 stays free between them.
        var profile = canvas.AddBareButton("Profile_Btn", -ColumnX, 712, 180, 180, menu.ProfileBtn).Face!;
        menu.IconProfile = profile.AddPortrait("IconProfile", Avatars.Load(Profile.Avatar), 0, 0, 180);
        canvas.AddRoundButton("Setting_Btn", "settings", Tone.Plum, -262, Widgets.TopRow, menu.Setting_Btn, size: 108);
    }

    private static MenuButtons AddButtons(Node canvas, MainMenu menu)
    {
        Salon(SalonRow.Spa, "Spa_Btn", "spa", "Spa", () => menu.OpenScene(SceneNames.Spa));
        Salon(SalonRow.Makeover, "Makeover_Btn", "makeover", "Makeover", () => menu.OpenScene(SceneNames.Makeover));
        Salon(SalonRow.Cake, "Cake_Btn", "cake", "Cake", () => menu.OpenScene(SceneNames.Cake));

        // The dock is made before the Docked calls, which add their buttons to it, and before the
        // play button, which belongs to the canvas and overlaps the dock's area.
        var dock = canvas.AddImage("Dock", "menu/dock", 0, -835, Canvas.Width, 250).Node;
        Docked(InnerDockX, "LeftRight_Btn", "left-right", "Left or Right", menu.LeftRightScene);
        Docked(OuterDockX, "Voting_Btn", "voting", "Voting", menu.VotingScene);
        AddPlayButton(canvas, menu);

        // These buttons are created without an action; until AddOtherScreens binds them, a click
        // on them does nothing here.
        return new(
            Versus: Docked(-OuterDockX, "Versus_Btn", "versus", "Versus"),
            QuickMatch: Docked(-InnerDockX, "QuickMatch_Btn", "quick-match", "Quick Match"),
            Tasks: Reward(RewardRow.Tasks, "Tasks_Btn", "tasks", "Daily tasks"),
            Wheel: Reward(RewardRow.Wheel, "Wheel_Btn", "wheel", "Wheel"),
            Store: Reward(RewardRow.Store, "Store_Btn", "store", "Store"),
            Offer: Reward(RewardRow.Offer, "Offer_Btn", "offer", "Offer"),
            PromotionSlot: canvas.AddChild("PromotionSlot", (int)Column.Salon * ColumnX, RowY((int)SalonRow.Promotion) - PromotionDrop, 176, 176));

        Button Reward(RewardRow row, string name, string icon, string caption, Action? onClick = null) =>
            Side(Column.Rewards, (int)row, name, icon, caption, onClick);

        Button Salon(SalonRow row, string name, string icon, string caption, Action? onClick = null) =>
            Side(Column.Salon, (int)row, name, icon, caption, onClick);

        Button Side(Column column, int row, string name, string icon, string caption, Action? onClick)
        {
            // The column's value is the sign of x, so Rewards gives -424 and Salon 424. The
            // built-in caption is left out because the plate and label below take its place; the
            // plate is added first to lie behind the text.
            var button = canvas.AddMedallion(name, icon, caption: null, (int)column * ColumnX, RowY(row), MedallionSize, onClick);
            button.Face!.AddImage("Plate", "kit/pill", 0, -84, 204, 54);
            button.Face!.AddLabel("Text", caption, Lettering.Light(30), 0, -83, 180, 42);
            return button;
        }

        Button Docked(float x, string name, string icon, string caption, Action? onClick = null)
        {
            // Position is relative to the dock, not the canvas: 16 above the centre of an image
            // that itself sits at y -835.
            var button = dock.AddMedallion(name, icon, caption: null, x, 16, MedallionSize, onClick);
            button.Face!.AddLabel("Text", caption, Lettering.Light(30), 0, -100, 200, 42);
            return button;
        }
    }

    /// <summary>
    /// Row 0 is the top one; Offer, for example, is row 3 and gives 410 - 3 × 212 = -226.
    /// </summary>
    private static float RowY(int row) => FirstRowY - row * RowPitch;

    private static void AddPlayButton(Node canvas, MainMenu menu)
    {
        var play = canvas.AddBareButton("Play_Btn", 0, -786, 300, 307, menu.playbtn);
        play.Face!.Add(new Image(Sprite.Load("menu/play")));
        play.Face.AddImage("Glyph", "glyphs/play", 3, 42, 74, 74);
        play.Face.AddLabel("Text", "Play", Tone.Rose.Lettering(60), 0, -22, 160, 80);
        play.Node.Pulse(0.04f);
    }

    private static void AddOwnPanels(Node canvas, MainMenu menu)
    {
        SettingsLayout.AddTo(canvas, menu);
        menu.ProfilePanel = new ProfileCard(canvas, menu);
        menu.Picker = new AvatarPicker(canvas, menu);

        // Its order is one above the avatar picker's and two above the plain dialog order. It is
        // given no cross action, so the OK button is what closes it.
        menu.ErrorPanel = Dialog.AddTo(canvas, "ErrorPanel", "Your name", 800, 500, onCross: null, openScale: 0.9f, order: Orders.Dialog + 2);
        menu.ErrorPanel.Content.AddLabel("Text", "Every bride needs a name. Please type at least one letter.", Lettering.Body(42), 0, 45, 640, 150);
        menu.ErrorPanel.Content.AddButton("OkError_Btn", "OK", "check", Tone.Peacock, 0, -115, 320, 124, menu.OkError_Btn);
    }

    /// <summary>
    /// Sounds without an arm of their own, such as Click, Link and NoticeOk, fall through to the
    /// plain click, and so would a newly added one.
    /// </summary>
    private static Sfx EffectOf(MenuSound sound) => sound switch
    {
        MenuSound.OpenPanel or MenuSound.OpenPicker => Sfx.Open,
        MenuSound.ClosePanel or MenuSound.BoardClose => Sfx.Close,
        MenuSound.Toggle => Sfx.Tick,
        MenuSound.PickAvatar => Sfx.Select,
        MenuSound.Confirm => Sfx.Chime,
        MenuSound.Notice => Sfx.Error,
        MenuSound.BoardClaim => Sfx.Reward,
        MenuSound.BoardReward => Sfx.Coins,
        _ => Sfx.Click,
    };

    /// <summary>The columns beside the bride, as the sign of their x.</summary>
    private enum Column
    {
        /// <summary>
        /// Multiplied by ColumnX, so these must remain -1 and 1; other values would move the column
        /// nearer to or further from the bride.
        /// </summary>
        Rewards = -1,
        Salon = 1,
    }

    /// <summary>The rows of the rewards' column, from the top.</summary>
    private enum RewardRow
    {
        /// <summary>
        /// The position in this list is the row number that RowY receives, so reordering the
        /// members moves the buttons on screen.
        /// </summary>
        Tasks,
        Wheel,
        Store,
        Offer,
    }

    /// <summary>
    /// The rows of the salon's column, from the top. Its last row belongs to the promotion's tile, which stays empty
    /// while there is nothing to promote; no button may take it.
    /// </summary>
    private enum SalonRow
    {
        /// <summary>
        /// Numbered from 0 like the rewards, so Promotion is row 3, level with Offer; its slot is
        /// then lowered by PromotionDrop, from -226 to -236.
        /// </summary>
        Spa,
        Makeover,
        Cake,
        Promotion,
    }
}
