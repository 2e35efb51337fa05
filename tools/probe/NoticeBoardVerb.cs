/*
 * Claims the notification service's name on the session bus and prints the calls that reach it
 * until the command is cancelled. The handler is registered before the name is requested, so a
 * caller that finds the name also finds the handler, and "listening" is printed last, once calls
 * can arrive. Each call is then answered within HandleMethodAsync; the id counter is the only
 * state that lasts between calls.
 */
using System.CommandLine;
using Tmds.DBus.Protocol;

namespace Zanth.Tools;

/// <summary>
/// Stands in for the desktop's notification service on the session bus, so that a check can see what the game
/// asks of it: "listening", then "notify APP TITLE: TEXT", "close ID" and "asked who it is", one line each.
/// </summary>
sealed class NoticeBoardVerb : IVerb
{
    public Command Create()
    {
        var command =
            new Command("notice-board", "Listens on the session bus as the notification service, and prints each call.");
        command.SetAction(async (_, cancel) =>
        {
            using var bus =
                new DBusConnection(DBusAddress.Session ?? throw new InvalidOperationException("There is no session bus."));
            await bus.ConnectAsync();
            bus.AddMethodHandler(new NoticeBoard());
            await bus.RequestNameAsync(NoticeBoard.Service, RequestNameOptions.None);
            Console.WriteLine("listening");
            // The empty continuation absorbs the cancelled delay, so cancelling ends the command
            // normally and the connection is disposed.
            await Task.Delay(Timeout.Infinite, cancel).ContinueWith(_ => { }, TaskScheduler.Default);
        });
        return command;
    }

    sealed class NoticeBoard : IPathMethodHandler
    {
        public const string Service = "org.freedesktop.Notifications";

        /// <summary>
        /// Raised before use, so the first notice gets 1; the protocol does not allow 0 as an id.
        /// </summary>
        uint lastId;

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            var body = request.GetBodyReader();
            string method = request.MemberAsString ?? "";
            if (method is not ("Notify" or "CloseNotification" or "GetServerInformation"))
            {
                context.ReplyError("org.freedesktop.DBus.Error.UnknownMethod", method);
                return default;
            }

            // The signature must match what is written below: one unsigned integer, an empty body,
            // or four strings.
            using var reply =
                context.CreateReplyWriter(method switch { "Notify" => "u", "CloseNotification" => null, _ => "ssss" });
            if (method == "Notify")
            {
                string app = body.ReadString();
                // Arguments can only be read in order, so the replaced id and the icon are read
                // past to reach the title.
                _ = (body.ReadUInt32(), body.ReadString());
                string title = body.ReadString(), text = body.ReadString();
                Console.WriteLine($"notify {app} {title}: {text}");
                reply.WriteUInt32(++lastId);
            }
            else if (method == "CloseNotification")
            {
                Console.WriteLine($"close {body.ReadUInt32()}");
            }
            else
            {
                Console.WriteLine("asked who it is");
                foreach (string value in (string[])["notice-board", "Zanth", "1", "1.2"])
                    reply.WriteString(value);
            }
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
