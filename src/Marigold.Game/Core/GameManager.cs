using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core;

/// <summary>The blackboard on which one scene leaves word for the next. It lasts for the run and is never saved.</summary>
public sealed class GameManager
{
    private GameManager() { }

    public static GameManager Instance => Stage.Current.Registered<GameManager>() ?? Stage.Current.Register(new GameManager());

    /// <summary>The current event's word, one of <see cref="WeddingEvent"/>.</summary>
    public string? ThemeName { get; set; }

    public string? RegionName { get; set; }

    /// <summary>The kind of contest that was scored last.</summary>
    public string? ModeName { get; set; }

    /// <summary>The word from <see cref="Routes"/> that the loading screen follows.</summary>
    public string? SceneName { get; set; }

    /// <summary>The name of the dress put on in this visit to the dress-up scene; null for none.</summary>
    public string? Dress { get; set; }

    public string? Shoes { get; set; }

    /// <summary>Not null once any makeup has been applied in this visit to the dress-up scene.</summary>
    public string? Makeup { get; set; }

    /// <summary>1 from the choice of a paintable makeup item until its first stroke.</summary>
    public int RenderVal { get; set; }

    public CharacterItems MakeupType { get; set; }

    public int User_Score { get; set; }

    public int RandomUser_Score { get; set; }

    public int TrainingScore { get; set; }

    /// <summary>1 when the scored dress belongs to the event.</summary>
    public int Dress_ThemeFollow { get; set; }

    public int Shoes_ThemeFollow { get; set; }

    /// <summary>The bonus under the reward slider's arrow.</summary>
    public int Ad_Cash { get; set; }

    // The voting model's look, by item name; null where the look leaves that part off.
    public string? DressVote { get; set; }

    public string? ShoesVote { get; set; }

    public string? HairVote { get; set; }

    public string? NoseRingVote { get; set; }

    public string? NecklaceVote { get; set; }

    public string? EarringVote { get; set; }

    public string? BagVote { get; set; }

    public string? BraceletVote { get; set; }

    public string? LipstickVote { get; set; }

    public string? LenseVote { get; set; }

    public string? EyeLashVote { get; set; }

    public string? EyeShadeVote { get; set; }

    public string? BlushVote { get; set; }

    public string? EyeBrowVote { get; set; }

    /// <summary>Not null, though maybe empty, once the voting model has been dressed in this run.</summary>
    public string? VoteDressup_Check { get; set; }
}
