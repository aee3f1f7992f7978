/*
 * Builds one card of the list and holds it in one of two states, which ShowLock switches as a
 * whole. Locked, it shows the veil, the padlock and the unlock button; open, it shows the play
 * button and its picture takes taps. Taps go to RegionSelect with the card as argument. Unlock
 * changes only what the card shows and leaves the event itself untouched.
 */
namespace Marigold.Game.Modes.Regions;

/// <summary>An event in the list: open to play, or veiled until a video unlocks it.</summary>
internal sealed class RegionCard
{
    private const float Width = 430;
    /// <summary>
    /// The card's lower edge lies half its height below the middle, and the buttons are centred 96
    /// below that edge. Play and unlock can share the place because only one shows at a time.
    /// </summary>
    private const float ButtonY = -Width * EventCard.Aspect / 2 - 96;

    private readonly Button select;
    private readonly Node play;
    private readonly Node padlock;
    private readonly Box veil;
    private readonly ParticleEmitter sparkles;

    public RegionCard(Node list, WeddingEvent weddingEvent, RegionSelect screen)
    {
        Event = weddingEvent;
        var node = list.AddChild(Event.Name).AddChild("Body", 0, 62);
        select = node.AddBareButton("Card_Btn", 0, 0, Width, Width * EventCard.Aspect, () => screen.EventSelectionBtn(this));
        Picture = EventCard.AddTo(select.Face!, "Card", Event.Name, 0, 0, Width).Picture;
        veil = Picture.Node.AddChild("Veil", 0, 0, Picture.Node.Size.X, Picture.Node.Size.Y).Add(new Box(Palette.Plum.WithAlpha(0x2C)));
        play = node.AddButton("Play_Btn", "Play", "play", Tone.Peacock, 0, ButtonY, 290, 104, () => screen.Play_Btn(this)).Node;
        padlock = node.AddChild("Lock");
        padlock.AddImage("Padlock", "kit/lock", Width / 2 - 78, Width * EventCard.Aspect / 2 - 84, 120, 120);
        padlock.AddButton("Video_Btn", "Unlock", "video", Tone.Marigold, 0, ButtonY, 290, 104, () => screen.rewardedvideo(this));
        sparkles = node.AddSparkles("Sparkles", 0, 0, Width, Width * EventCard.Aspect);
        ShowLock(!Event.IsUnlocked);
    }

    public WeddingEvent Event { get; }

    public Image Picture { get; }

    public void Unlock()
    {
        ShowLock(false);
        sparkles.Play();
    }

    private void ShowLock(bool locked) => (padlock.Active, veil.Enabled, play.Active, select.Interactable) = (locked, locked, !locked, !locked);
}
