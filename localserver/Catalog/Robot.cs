namespace Tallory.LocalServer.Catalog;

public sealed record Robot(string NickName, string Country);
