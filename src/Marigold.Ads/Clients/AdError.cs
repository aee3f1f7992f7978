namespace QuorvexStudio.Clients;

/// <summary>Why a client could not do what it was asked.</summary>
public enum AdError { MissingId, NothingToServe, NotLoaded, CannotDisplay }
