global using Moxlen.Engine;
