namespace QuorvexStudio;

/// <summary>The place kept for a further network. It does nothing.</summary>
public sealed class CASNetwork : Component;
