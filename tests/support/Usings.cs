global using Moxlen.Engine;
global using Moxlen.Notification;
global using Moxlen.Utils;
global using Moxlen.Word;
global using Moxlen.Word.DB;
global using Moxlen.Word.Plovana;
