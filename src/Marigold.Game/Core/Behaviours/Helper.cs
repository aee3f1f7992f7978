/*
 * Offers actions on scene objects, mostly by name, plus three links taken from the settings.
 * Sounds, particles, opacity, sorting and added components go through Later, which waits and then
 * looks the object up, while the scale and move methods look it up at once and delay only the
 * tween. Either way, a name that matches nothing is passed over without an error. A Helper
 * registers itself on the stage as Instance if none is registered yet.
 */
namespace Marigold.Game.Core.Behaviours;

/// <summary>Small actions on objects found by name, for clips and buttons to call. A delayed action finds its object when the wait is over.</summary>
public sealed class Helper : Component
{
    public enum SelectEffect { rotateInLoop, scalePingPong, shakePositionInLoop, shakeScaleInLoop, shakeRotationInLoop, moveRightInLoop, moveLeftInLoop, jumpInLoop }

    public enum easeType { linear, easeInElastic, easeOutElastic, easeInOutElastic, easeInBack, easeOutBack, easeInOutBack, easeInBounce, easeOutBounce, easeInOutBounce }

    public enum loopType { loop, none, pingPong }

    public static Helper? Instance => Stage.Current.Registered<Helper>();

    /// <summary>
    /// The links default to the current options as the object is built, so the options have to be
    /// in place by then. A setting that is absent gives null.
    /// </summary>
    public string? RateLink { get; init; } = GameOptions.Current.Settings.GamePageUrl?.AbsoluteUri;

    public string? PolicyLink { get; init; } = GameOptions.Current.Settings.PrivacyPolicyUrl?.AbsoluteUri;

    public string? MoreGameLink { get; init; } = GameOptions.Current.Settings.DeveloperPageUrl?.AbsoluteUri;

    /// <summary>Plays the source unless it is playing already. The mute setting is not consulted.</summary>
    public void PlaySound(string s_name, float s_time) => Later(s_name, s_time, node =>
    {
        if (node.Get<AudioSource>() is { IsPlaying: false } source)
            source.Play();
    });

    public void StopSound(string s_name, float s_time) => Later(s_name, s_time, node => node.Get<AudioSource>()?.Stop());

    public void PlayParticle(string p_name, float p_time) => Later(p_name, p_time, node => node.Get<ParticleEmitter>()?.Play());

    public void StopParticle(string p_name, float p_time) => Later(p_name, p_time, node => node.Get<ParticleEmitter>()?.Stop());

    public void SetSortingOrder(string s_name, int SortingOrder, float s_time) => Later(s_name, s_time, node => node.SortingOrder = SortingOrder);

    public void AddScaleBtn(string name, float time) => Later(name, time, node => node.Add(new ScaleBtnEffect()));

    public void AddDrag(string name, float time) => Later(name, time, node => node.Add(new Drag()));

    /// <summary>Sets the opacity and takes away any tint.</summary>
    public void SetAlphaColor(string name, float time, float alpha) => Later(name, time, node =>
    {
        node.Alpha = alpha;
        node.Get<Image>()?.Tint = SkiaSharp.SKColors.White;
    });

    /// <summary>Switches whether the object takes the pointer and reports contacts.</summary>
    public void enable_disable_collider(string name, bool flag, float time) => Later(name, time, node =>
    {
        // This reaches drags and tap handlers too, since Drag and EatScript derive from
        // PointerTarget.
        foreach (var component in node.Components.Where(component => component is Collider or PointerTarget))
            component.Enabled = flag;
    });

    /// <summary>
    /// Takes the node itself, so the target is fixed at the call and not looked up after the wait.
    /// </summary>
    public void enable_disable_objects(Node go, bool flag, float time) => After(time, () => go.Active = flag);

    /// <summary>
    /// The object must exist when this is called, however long the delay: one created during the
    /// wait is not found.
    /// </summary>
    public void SetScale(string g_name, float scaleX, float scaleY, float time, float setDelay) =>
        Stage.Find(g_name)?.ScaleTo(new Vector2(scaleX, scaleY), time).Delay(setDelay);

    public void MoveObjectX(string name, float posX, float time, float delay) => Stage.Find(name)?.MoveXTo(posX, time, Ease.Linear).Delay(delay);

    /// <summary>
    /// OutBack carries the object a little past posY before it settles, whereas the other two moves
    /// run at constant speed.
    /// </summary>
    public void MoveObjectY(string name, float posY, float time, float delay) => Stage.Find(name)?.MoveYTo(posY, time, Ease.OutBack).Delay(delay);

    public void MoveObject(string name, float posX, float posY, float time, float delay) =>
        Stage.Find(name)?.MoveTo(new(posX, posY), time, Ease.Linear).Delay(delay);

    /// <summary>
    /// Switches only the graphic. The node stays active, unlike with enable_disable_objects.
    /// </summary>
    public void SetMeshRenderer(string g_name, bool flag) => Stage.Find(g_name)?.Get<Graphic>()?.Enabled = flag;

    /// <summary>
    /// Shows the object by its scale, so one that stood at another size comes back at 1 and not at
    /// its former scale.
    /// </summary>
    public void IndicationOn(string name) => Stage.Find(name)?.SetScale(1);

    public void IndicationOff(string name) => Stage.Find(name)?.SetScale(0);

    /// <summary>
    /// Copies the position once, so the object does not follow a target that moves later. World
    /// positions let the two have different parents.
    /// </summary>
    public void SetParticlePosition(string ObjectName, string TargetObjectName)
    {
        if (Stage.Find(TargetObjectName) is { } target)
            Stage.Find(ObjectName)?.WorldPosition = target.WorldPosition;
    }

    // The three forms of RotateFun can be bound to events, and have no effect.
    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, float rotationX, float rotationY, float rotationZ, float f_time) { }

    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, float f_time, float delay) { }

    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, int speed) { }

    public void CallBackPolicyLink() => Open("privacy policy", PolicyLink);

    public void CallBackMoreLink() => Open("developer page", MoreGameLink);

    public void CallBackRateLink() => Open("developer page", RateLink);

    protected override void OnCreate()
    {
        // A further Helper leaves the registered one in place, so callers of Instance keep
        // reaching the same object.
        if (Instance is null)
            Stage.Register(this);
    }

    /// <summary>
    /// The lookup sits inside the delayed call, so the object may be created during the wait, and
    /// one that has gone by then is skipped.
    /// </summary>
    private void Later(string name, float seconds, Action<Node> action) => After(seconds, () =>
    {
        if (Stage.Find(name) is { } node)
            action(node);
    });

    private void Open(string what, string? link)
    {
        // The doubled braces print as literal braces round the link, which makes an empty one
        // visible in the log.
        Log.Debug("Opening the {What} link {{{Link}}}", what, link);
        Stage.OpenLink(link);
    }
}
