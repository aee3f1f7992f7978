namespace QuorvexStudio;

/// <summary>The retry settings that each adapter is handed. The interval is in seconds.</summary>
public readonly record struct Settings(bool retryAfterFailingToLoadAd, int maxRetryCount, float retryInterval);
