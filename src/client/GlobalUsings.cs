// The client's folders call each other freely; the scenes, the driver and the client's tests share this list.
// A type whose name clashes with another lives in a namespace that is not listed here.
global using Vantorra.Client.Analytics;
global using Vantorra.Client.App;
global using Vantorra.Client.Competition;
global using Vantorra.Client.Hub;
global using Vantorra.Client.InGame;
global using Vantorra.Client.Loot;
global using Vantorra.Client.Match;
global using Vantorra.Client.Minigames;
global using Vantorra.Client.Net;
global using Vantorra.Client.Protocol;
global using Vantorra.Client.Sdk;
global using Vantorra.Client.Sdk.LiveOps;
global using Vantorra.Client.Shop;
global using Vantorra.Client.Social;
global using Vantorra.Client.Widgets;
global using Vantorra.Engine;
global using Vantorra.Logic;
global using Vantorra.Platform;
global using Vantorra.Wire;
