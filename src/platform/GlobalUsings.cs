global using Vantorra.Engine;
