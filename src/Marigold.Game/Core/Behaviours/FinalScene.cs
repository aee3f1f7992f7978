namespace Marigold.Game.Core.Behaviours;

/// <summary>Plays a scene's one tap sparkle, which lies directly under the scene's root.</summary>
public static class FinalScene
{
    public const string SparklesName = "Sparkles";

    public static void AddMask(float x, float y)
    {
        if (Stage.Current.Find(SparklesName) is not { } sparkles)
            return;
        sparkles.Position = new(x, y);
        sparkles.Get<ParticleEmitter>()?.Play();
        Stage.Current.Log.Debug("SparkleOn");
    }
}
