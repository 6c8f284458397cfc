namespace Ravodozevod.Services;

/// <summary>A placeholder ad. Its dialog answers yes when it was watched to the end.</summary>
public sealed record Ad(string Network, float Seconds);
