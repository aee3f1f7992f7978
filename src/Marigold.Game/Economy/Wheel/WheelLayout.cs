/*
 * Builds the wheel panel and keeps the parts that Reward_Script and WheelManager animate. AddTo
 * creates both components on one node before the layout, since the constructor binds their
 * handlers, then sets panel.View, through which WheelManager also reaches the layout. The panel
 * starts hidden, with the wheel, glitter and spin button at scale 0 and the titles off screen,
 * ready for Reward_Script to bring them in. Pieces inside Wheel are placed relative to the hub and
 * grow and shrink with it.
 */
using Marigold.Game.Core.Menu;

namespace Marigold.Game.Economy.Wheel;

/// <summary>The lucky wheel on its stand, out on the terrace at night.</summary>
internal sealed class WheelLayout
{
    public const float HubY = -70;
    public const float ButtonY = -850;
    public const float OffScreenX = 1100;

    private const int Order = Orders.Dialog;

    /// <summary>
    /// The label takes the text; Detail_Text is its pill, which carries the movement and
    /// visibility.
    /// </summary>
    private readonly Label detail;

    private WheelLayout(Reward_Script panel, WheelManager wheel, Button menuButton)
    {
        Badge = menuButton.AddBadge();
        ID_Spin = menuButton.Face!.Children[0].Pulse(0.14f, 0.5f);

        BGSpin = panel.Node.AddBlocker("BGSpin", clear: true).Hide();
        var terrace = Sprite.Load("places/terrace");
        BGSpin.Add(new Image(Sprite.Stack("DimTerrace", terrace.View, terrace, Sprite.Load("wheel/dusk"))));
        Glitter = BGSpin.AddChild("Glitter", 0, HubY).Hide().SetScale(0);
        Glitter.AddChild("Twinkles", 0, 0, 1060, 1300).Add(new ParticleEmitter(Sprite.Load("particles/sparkle")) { Ambient = true, Rate = 14, Size = (36, 80), Twinkle = true });

        Wheel = BGSpin.AddChild("Wheel", 0, HubY).SetScale(0);
        Wheel.AddImage("Stand", "wheel/stand", 0, -90, 1080, 1260);
        // Added between stand and rim, so that the wider rim covers the disc's edge.
        Disc = AddDisc(Wheel);
        Wheel.AddImage("Rim", "wheel/rim", 0, 0, 880, 880);
        Lights = Wheel.AddChild("Lights").Hide().Add(new WheelLights(radius: 402));
        Pointer = Wheel.AddImage("Pointer", "wheel/pointer", 0, 432, 120, 176).Node;
        Pointer.Pivot = new(0.5f, 0.66f);
        // Made once and left paused; WheelManager plays it during a spin and then sets the pointer
        // to PointerRestAngle.
        ArrowAnim = Pointer.RotateTo(24, 0.07f).BackAndForth().Pause();
        WinnerSparkles = Wheel.AddSparkles("WinnerSparkles", 0, 250, 200, 200);
        // ResourceTracker indexes these labels by the number of the currency, so their order has
        // to follow the Currency enum.
        Winnings = new([AddTally(Currency.Coins, -385), AddTally(Currency.Gems, 395)]);

        // The title lies above the prize's card, so that the prize's confetti falls behind it.
        DailyGift_Text = BGSpin.AddRibbon("DailyGift_Text", "Lucky wheel", -OffScreenX, 618, 700).Node.Parent!.SetOrder(Order + 1);
        detail = BGSpin.AddPill("Detail_Text", "", OffScreenX, 508, 620, 76);
        SpinBtn = BGSpin.AddButton("SpinBtn", "", null, Tone.Rose, 0, ButtonY, 440, 150, wheel.SpinTheWheel);
        VideoMark = SpinBtn.Face!.AddImage("VideoMark", "kit/video", -128, 10, 92, 92).Node;
        WithdrawSpinButton();
        closeBtn = BGSpin.AddRoundButton("Wheel_Cross", "close", Tone.Plum, Widgets.CornerX, Widgets.TopRow, panel.Cross_Btn).Node.Hide();
        Prize = new PrizeCard(BGSpin, wheel.okBtn);
    }

    public Node Badge { get; }

    /// <summary>The idle motion of the menu's button.</summary>
    public Tween ID_Spin { get; }

    public Node BGSpin { get; }

    public Node Glitter { get; }

    public Node Wheel { get; }

    /// <summary>The part that turns.</summary>
    public Node Disc { get; }

    public WheelLights Lights { get; }

    public Node Pointer { get; }

    public Tween ArrowAnim { get; }

    public ParticleEmitter WinnerSparkles { get; }

    public ResourceTracker Winnings { get; }

    public Node DailyGift_Text { get; }

    public Node Detail_Text => detail.Node.Parent!;

    public Button SpinBtn { get; }

    public Node VideoMark { get; }

    public Node closeBtn { get; }

    public PrizeCard Prize { get; }

    public static void AddTo(Node canvas, MainMenu menu, Button menuButton)
    {
        var node = canvas.AddChild("LuckyWheel").SetOrder(Order);
        var panel = node.Add(new Reward_Script(menu) { Sounds_Spin = new(node, EffectOf, looping: SpinSound.Spinning) });
        panel.View = new WheelLayout(panel, node.Add(new WheelManager(menu, panel)), menuButton);
        menuButton.Clicked += panel.Spin_Btn;
    }

    /// <summary>A drawing of the slice's currency: the larger its prize, the larger the heap.</summary>
    public static Sprite HeapOf(WheelItem slice) => Sprite.Load($"kit/{(slice.itemType == Currency.Coins ? "coins" : "gems")}-{HeapSize(slice)}");

    /// <summary>
    /// The video mark is more than a picture: SpinTheWheel reads whether it is active to choose
    /// between a free spin and a video. It must therefore be set from FreeSpinWaits, as
    /// ShowFreeSpin does.
    /// </summary>
    public void ShowPrice(bool free)
    {
        VideoMark.Active = !free;
        detail.Text = free ? "Your daily spin is free" : "Watch a video to spin again";
        var caption = SpinBtn.Caption();
        caption.Text = free ? "Free spin" : "Spin";
        caption.Node.Position = caption.Node.Position with { X = free ? 0 : 36 };
    }

    /// <summary>The way out and the price of a spin, which make no sense while one is under way.</summary>
    public void ShowBetweenSpins(bool shown) => closeBtn.Active = Detail_Text.Active = shown;

    /// <summary>
    /// Stopping the tweens first keeps a growth still under way from undoing the scale of 0.
    /// Whoever withdraws the button has to see that it is later scaled up and made interactable
    /// again.
    /// </summary>
    public void WithdrawSpinButton() => SpinBtn.Node.StopTweens().SetScale(0).Interactable = false;

    /// <summary>
    /// Counts the slices of the same currency with a smaller prize and holds the count within 1 to
    /// 3. Prizes of 10, 20, 30 and 40 would count 0, 1, 2 and 3 and so get heaps 1, 1, 2 and 3;
    /// equal prizes get equal heaps.
    /// </summary>
    private static int HeapSize(WheelItem slice) =>
        Math.Clamp(WheelRules.wheelItems.Count(other => other.itemType == slice.itemType && other.itemValue < slice.itemValue), 1, 3);

    private static Node AddDisc(Node wheel)
    {
        var disc = wheel.AddImage("Disc", "wheel/disc", 0, 0, 760, 760).Node;
        disc.Rotation = WheelManager.RestAngle;
        foreach (var item in WheelRules.wheelItems)
        {
            var slice = disc.AddChild($"Slice_{item.itemType}");
            // Turning the slice about the hub is all that places it: icon and amount lie straight
            // up from the centre, at 206 and 296.
            slice.Rotation = item.Angle;

            // The small heaps leave more of their drawing empty.
            var size = HeapSize(item) == 1 ? 164 : 126;
            slice.AddImage("Icon", HeapOf(item), 0, 206, size, size);
            slice.AddLabel("Amount", "", Lettering.OnScenery(54), 0, 296, 170, 66).Show(item.itemValue);
        }
        return disc;
    }

    /// <summary>
    /// Of the present sounds only Ok reaches the last arm; a new SpinSound without an arm would
    /// click as well.
    /// </summary>
    private static Sfx EffectOf(SpinSound sound) => sound switch
    {
        SpinSound.PanelOpens => Sfx.Open,
        SpinSound.WheelPopsIn => Sfx.Pop,
        SpinSound.TitlesSlideIn or SpinSound.BannerIn => Sfx.Swish,
        SpinSound.SpinStart or SpinSound.WheelShrinks => Sfx.Whoosh,
        SpinSound.Spinning => Sfx.Wheel,
        SpinSound.PrizeBurst => Sfx.Reward,
        SpinSound.PrizeShown => Sfx.Chime,
        SpinSound.PanelCloses => Sfx.Close,
        _ => Sfx.Click,
    };

    private Label AddTally(Currency currency, float x)
    {
        // Converts the height from the panel to the wheel: -850 + 70 - 10 = -790 from the hub,
        // which is 10 below the spin button's middle.
        var tally = Wheel.AddPill($"Won{currency}", "", x, ButtonY - HubY - 10, 240);
        var pill = tally.Node.Parent!.Hide();
        pill.AddImage("Icon", WalletBar.IconOf(currency), -98, 2, 76, 76);
        pill.AddLabel("Caption", "Won", Lettering.OnScenery(32), 16, 54, 160, 42);
        tally.Node.Position += new Vector2(20, 0);
        return tally;
    }
}
