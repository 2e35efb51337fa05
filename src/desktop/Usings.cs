global using Moxlen.Engine;
global using Moxlen.Utils;
global using static Zanth.Ui;
