namespace QuorvexStudio;

/// <summary>The place kept for a further network. It does nothing, and nothing adds it; keep it until that network comes.</summary>
public sealed class CASNetwork : Component;
