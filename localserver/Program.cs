/*
 * Starts the servers from the command line and keeps them running until cancelled. The action
 * starts the host, writes the server table into the data folder, then waits.
 */
using System.CommandLine;
using Tallory.LocalServer;
using Tallory.LocalServer.Table;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "Folder for keys, players and the server table",
    Required = true,
};
var port = new Option<int>("--port")
{
    Description = "Loopback port to listen on; 0 takes a free one",
    DefaultValueFactory = _ => 0,
};
var root = new RootCommand("The stand-in servers: serve several players on 127.0.0.1 with play money.") { data, port };
root.SetAction(async (parsed, cancel) =>
{
    var directory = parsed.GetValue(data)!.FullName;
    await using var host = await StandInServers.StartAsync(new StandInOptions
    {
        DataDirectory = directory,
        Port = parsed.GetValue(port),
        Log = true,
    });
    var table = Path.Combine(directory, ServerTable.FileName);
    // The table is written after the start because with port 0 the actual port is known only then.
    ServerTable.Write(table, host.ServerTable);
    Console.WriteLine($"Serving on {host.BaseAddress}; server table in {table}. Ctrl+C stops.");
    try
    {
        // Cancellation is the normal way out: it is swallowed, the host is disposed and the exit
        // code is 0.
        await Task.Delay(Timeout.Infinite, cancel);
    }
    catch (OperationCanceledException)
    {
    }
    return 0;
});
return await root.Parse(args).InvokeAsync();
