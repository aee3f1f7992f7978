namespace QuorvexStudio.Clients;

/// <summary>How a full-screen ad came to its end.</summary>
public enum AdEnding { Skipped, Completed }
