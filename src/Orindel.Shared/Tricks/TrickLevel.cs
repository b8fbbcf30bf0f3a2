namespace Orindel.Shared.Tricks;

/// <summary>How hard a bot thinks: deals it imagines, tricks it looks ahead, and positions it may visit for each.</summary>
public sealed record TrickLevel(int Samples, int Tricks, long NodesPerSample);
