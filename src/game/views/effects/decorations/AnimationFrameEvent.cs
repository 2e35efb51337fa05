namespace Zanth;

/// <summary>Lets a frame of an animation send a message on the bus.</summary>
public sealed class AnimationFrameEvent : Component
{
    public void OnPlayToEvent(string eventName) => MessageEventMgr.Send(eventName);
}
