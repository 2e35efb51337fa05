global using Moxlen.Engine;
global using Zanth.Tests.Support;
