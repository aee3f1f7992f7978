using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Wearing;

/// <summary>What the player's bride wears. It dresses the figure, and keeps the blackboard and the daily tasks in step.</summary>
public sealed class Character(Figure figure, VisitTasks tasks, WearTag tag) : Component
{
    private const float SparkleSpread = 1.8f;

    private static readonly Dictionary<Category, TaskGoal> Goals = new()
    {
        [Category.Earring] = TaskGoal.WearEarrings,
        [Category.Necklace] = TaskGoal.WearNecklace,
        [Category.Bag] = TaskGoal.WearBag,
    };

    private ParticleEmitter largeSparkle = null!;
    private ParticleEmitter smallSparkle = null!;

    /// <summary>Raised when anything is put on or taken off.</summary>
    public event Action? Changed;

    public static Character instance => Stage.Current.Require<Character>();

    public Look Worn { get; private set; } = new();

    /// <summary>While true she shows only her hair and face, in the plain dress.</summary>
    public bool AtVanity
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    }

    /// <summary>An item that she shows without wearing it.</summary>
    public WardrobeItem? Sample
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    }

    public bool Wears(WardrobeItem item) => Worn[item.Category] == item;

    /// <summary>Puts the item on in place of the one of its category; a bracelet or bag that gives no hand is not put on, though it still sparkles.</summary>
    public void ChangeCharacter(WardrobeItem item)
    {
        if (!item.CanBePutOn(Log))
        {
            Sparkle(item.Category);
            return;
        }
        Wear(Worn.With(item));
        Record(item.Category, item);
        Task_Assign(item.Category);
        Sparkle(item.Category);
    }

    /// <summary>Takes off what she wears of a category, unless that is hair or makeup.</summary>
    public void DoubleClick(Category category)
    {
        if (category is not (Category.Hair or >= Category.Lipstick))
            Remove(category);
    }

    /// <summary>Takes off this very item, if she still wears it.</summary>
    public void TakeOff(WardrobeItem item)
    {
        if (Wears(item))
            Remove(item.Category);
    }

    public void Remove(Category category)
    {
        Task_Clear(category);
        Wear(Worn.Without(category));
        Record(category, null);
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        largeSparkle = AddSparkle("LargeSparkle", 1);
        smallSparkle = AddSparkle("SmallSparkle", 0.55f);
    }

    private void Task_Assign(Category category)
    {
        if (Goals.TryGetValue(category, out var goal))
            tasks.Count(goal);
    }

    private void Task_Clear(Category category)
    {
        if (Goals.TryGetValue(category, out var goal))
            tasks.TakeBack(goal);
    }

    private void Wear(Look look)
    {
        Worn = look;
        ShowLook();
        Changed?.Invoke();
    }

    private void ShowLook()
    {
        var look = AtVanity ? new Look(Worn.Items.Where(item => item.Category is Category.Hair or >= Category.Lipstick)) : Worn;
        figure.Look = Sample is null ? look : look.With(Sample);
    }

    private void Record(Category category, WardrobeItem? item)
    {
        switch (category)
        {
            case Category.Dress:
                GameManager.Instance.Dress = item?.Name;
                tag.InfoFun(item);
                break;
            case Category.Shoes:
                GameManager.Instance.Shoes = item?.Name;
                break;
            case >= Category.Lipstick:
                GameManager.Instance.Makeup = item?.Name;
                break;
        }
    }

    private ParticleEmitter AddSparkle(string name, float size)
    {
        var sparkle = Node.AddSparkles(name, 0, 0, 0, 0, size * Effects.WorldUnit);
        sparkle.Node.SetOrder(Orders.Figure + Figure.OrderSpan);
        return sparkle;
    }

    private void Sparkle(Category category)
    {
        var (sparkle, slot) = (category is Category.Hair or Category.Dress ? largeSparkle : smallSparkle, figure[category]);

        // The stars keep their size on the screen however near she stands, and spread enough not to bury a small item.
        sparkle.Node.Scale = Vector2.One / Node.Scale;
        (sparkle.Node.Position, sparkle.Node.Size) = (slot.Node.Position, slot.Node.Size * slot.RestingScale * Node.Scale + new Vector2(SparkleSpread));
        sparkle.Play();
    }
}
