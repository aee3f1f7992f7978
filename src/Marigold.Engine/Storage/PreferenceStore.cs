namespace Marigold.Engine.Storage;

/// <summary>The key-value store that holds all progress. The writes of one frame are saved together or not at all.</summary>
/// <param name="problem">Why saves are not reaching the disk, or null while they are.</param>
public sealed class PreferenceStore(PreferenceData loaded, Action<PreferenceData> save, Func<SaveProblem?>? problem = null)
{
    private readonly Dictionary<string, object> values = new(loaded.Values);
    private bool changed;

    /// <summary>Why progress is not being saved, or null while it is.</summary>
    public SaveProblem? SaveProblem => problem?.Invoke();

    /// <summary>What was mended in the saved game: as it was loaded, and by <see cref="Mend"/> since.</summary>
    public SaveRepairs Repairs { get; private set; } = loaded.Repairs;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key) as float? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Brings a stored number back into the range that the game writes, and counts it among the repairs.</summary>
    public void Mend(string key, int value)
    {
        SetInt(key, value);
        Repairs = Repairs with { OutOfRange = [.. Repairs.OutOfRange, key] };
    }

    /// <summary>Every value as it stands now, written or not.</summary>
    public PreferenceData Snapshot() => new(new Dictionary<string, object>(values));

    /// <summary>Hands everything on to be saved, if anything changed. The stage calls this at the end of each frame.</summary>
    public void Commit()
    {
        if (!changed)
            return;
        changed = false;
        save(Snapshot());
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
