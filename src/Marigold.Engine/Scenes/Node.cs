using System.Numerics;
using Marigold.Engine.Drawing;

namespace Marigold.Engine.Scenes;

/// <summary>A scene object: a named transform in the scene's tree that carries components. Its y axis points up.</summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal Node(Stage stage, string name, Node? parent)
    {
        Stage = stage;
        Name = name;
        Parent = parent;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Persistent = parent?.Persistent ?? false;
        parent?.children.Add(this);
        stage.CountStart();
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle that the object's graphic fills, that takes the pointer, and that clips.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the object's origin lies in its rectangle, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Opacity of the object and all below it. At zero nothing is drawn and nothing takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Place in the draw order; without one, the parent's. Equal orders are drawn in tree order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Whether the object and all below it show, and take the pointer, only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the clipping rectangle.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Softens two opposite edges of the clipping rectangle, so that what they cut fades out there.</summary>
    public EdgeFade ClipFade { get; set; }

    /// <summary>Keeps the object and all below it out of sight, while their drawings are rasterised at leisure and kept ready.</summary>
    public bool OnStandby { get; set; }

    /// <summary>
    /// Whether the object's graphic is the place the scene stands in. A window that is not 9:16 shows it in the margins around the view,
    /// reflected outward from each edge, softened and dimmed.
    /// </summary>
    public bool FillsMargins { get; set; }

    /// <summary>Drains the colour from the object and all below it.</summary>
    public bool Grayscale { get; set; }

    /// <summary>When false, controls on and below the object still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshInheritedState();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether the object outlives scene loads. Such objects also keep running while the stage is paused.</summary>
    public bool Persistent { get; private set; }

    public bool Destroyed { get; private set; }

    /// <summary>The bottom left corner of the rectangle, in the object's own space.</summary>
    public Vector2 Corner => -Size * Pivot;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The names from the top of the tree down to this object, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Graphic? Graphic { get; private set; }

    /// <summary>The largest scale a running tween will reach, so that drawings are rasterised once for all of it.</summary>
    internal Vector2 ScaleGoal { get; set; }

    internal bool Suspended => Stage.Paused && !Persistent;

    public Node AddChild(string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        new(Stage, name, this) { Position = new(x, y), Size = new(width, height) };

    /// <summary>Attaches the component and runs its creation step at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic graphic)
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Path} already has a graphic.");
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of the type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every object below this one, active or not, in tree order.</summary>
    public IEnumerable<Node> Descendants()
    {
        // One stack for the whole walk: an iterator for each level would cost as many objects as the tree is deep, at every node.
        var pending = new Stack<Node>();
        PushChildren(pending, this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            PushChildren(pending, node);
        }
    }

    /// <summary>The first active object below this one with exactly this name, in tree order. It allocates nothing, as game code looks objects up in play.</summary>
    public Node? FindActive(string name)
    {
        foreach (var child in children)
        {
            // An inactive object has no active descendants.
            if (!child.ActiveInHierarchy)
                continue;
            if (child.Name == name)
                return child;
            if (child.FindActive(name) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Node Show() => SetActive(true);

    public Node Hide() => SetActive(false);

    public Node SetActive(bool value)
    {
        Active = value;
        return this;
    }

    public Node SetScale(float uniform)
    {
        Scale = new(uniform);
        return this;
    }

    public Node SetOrder(int sortingOrder)
    {
        SortingOrder = sortingOrder;
        return this;
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local transform.</summary>
    public void SetParent(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshInheritedState();
    }

    public void SetSiblingIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void KeepAcrossScenes() => SetParent(Stage.KeptObjects);

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Whether a point of the object's own space lies in its rectangle.</summary>
    public bool Contains(Vector2 local)
    {
        var point = local - Corner;
        return point.X >= 0 && point.Y >= 0 && point.X <= Size.X && point.Y <= Size.Y;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage, string name, bool persistent) => new(stage, name, null) { Persistent = persistent };

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (Graphic == component)
            Graphic = null;
    }

    internal void DestroyNow()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        ActiveInHierarchy = false;
        while (children.Count > 0)
            children[^1].DestroyNow();
        while (components.Count > 0)
            components[^1].DestroyNow();
        Parent?.children.Remove(this);
    }

    private void RefreshInheritedState()
    {
        var nowActive = active && !Destroyed && (Parent?.ActiveInHierarchy ?? true);
        var nowPersistent = Parent?.Persistent ?? Persistent;
        if (nowActive == ActiveInHierarchy && nowPersistent == Persistent)
            return;
        (ActiveInHierarchy, Persistent) = (nowActive, nowPersistent);
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshInheritedState();
    }

    /// <summary>Puts the node's children on the stack so that the first is taken first.</summary>
    private static void PushChildren(Stack<Node> pending, Node node)
    {
        for (var i = node.children.Count - 1; i >= 0; i--)
            pending.Push(node.children[i]);
    }
}
