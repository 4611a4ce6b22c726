using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Catalog;

public sealed record StartingBalance(Currency Currency, long Amount);
