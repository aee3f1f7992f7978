namespace Marigold.Engine.Scenes;

/// <summary>A component of which one copy lives for the whole game; later copies remove themselves.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    /// <summary>The live copy. If there is none, one is made with its default settings.</summary>
    public static T Instance => Stage.Current.Registered<T>() ?? Stage.Current.Scene.AddChild(typeof(T).Name).Add(new T());

    protected override void OnCreate()
    {
        if (Stage.Registered<T>() is null)
        {
            Stage.Register((T)this);
            Node.KeepAcrossScenes();
        }
        else
        {
            Node.Hide().Destroy();
        }
    }
}
