using System.Text.Json.Nodes;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Accounts;

/// <summary>What an account endpoint is given: the decrypted body, the device's id and the open transaction.</summary>
public sealed record AccountCall(JsonObject Body, string Did, Session Db, long Now);
