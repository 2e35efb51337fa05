global using Moxlen.Engine;
global using Moxlen.Utils;
