/*
 * Checks that the push address keeps the scheme, host and port of the row with key 1, wherever it
 * stands in the table, and drops the path; without that row, or with a file prefix in it, the
 * result is null.
 */
namespace Tallory.Desktop.Tests;

/// <summary>Where a client pointed at servers of their own listens for pushes.</summary>
public sealed class ServerTableTests
{
    [Theory]
    [InlineData("""[{"key":2,"prefix":"http://10.0.0.9:1/test/hub"},{"key":1,"prefix":"http://127.0.0.1:5080/hub"}]""", "http://127.0.0.1:5080/")]
    [InlineData("""[{"key":1,"prefix":"https://games.example/hub/"}]""", "https://games.example/")]
    [InlineData("""[{"key":1,"prefix":"file:///etc/hub"}]""", null)]
    [InlineData("""[{"key":3,"prefix":"http://127.0.0.1:5080/account"}]""", null)]
    public void The_push_channel_is_the_hub_rows_server(string table, string? push) =>
        Assert.Equal(push, StandInBoot.PushServerOf(table)?.ToString());
}
