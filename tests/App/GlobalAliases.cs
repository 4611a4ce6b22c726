// The client's host and the stand-in servers' host share a name; these aliases settle which is meant.
global using ServersHost = Tallory.LocalServer.StandInHost;
global using ClientHost = Tallory.StandIn.StandInHost;
