namespace Tallory.LocalServer.Seasons;

public sealed record StarRange(int Min, int Max);
