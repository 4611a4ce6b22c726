// The layer's request and answer types share their names with System.Net's; these aliases settle which is meant.
global using WebRequest = NetLayer.WebRequest;
global using WebResponse = NetLayer.WebResponse;
