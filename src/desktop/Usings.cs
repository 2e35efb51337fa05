global using Moxlen.Ads;
global using Moxlen.Analytics;
global using Moxlen.Engine;
global using Moxlen.Notification;
global using Moxlen.Utils;
global using static Zanth.Ui;
