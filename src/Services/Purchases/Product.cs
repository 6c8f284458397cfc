namespace Ravodozevod.Services;

/// <summary>Something the store offers for money, under the name and picture that the player sees.</summary>
public sealed record Product(string Id, string Name, string? Picture = null);
