// The client's host and the stand-in servers' host share a name; these aliases settle which is meant.
global using ClientHost = Tallory.HostStandIn.StandInHost;
global using ServersHost = Tallory.LocalServer.StandInHost;
