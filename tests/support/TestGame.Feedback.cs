using Moxlen.Analytics.VKR;

namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Installs the level feedback, which the shipped game does not.</summary>
    public static void InstallFeedback(VKRService analytics) =>
        FeedbackController.Init(new JuxFeedBackController(), new JuxTextGetter(), analytics, JuxTextGetter.KeyPrefix);

    /// <summary>Taps one after the other, and lets each tap's animations end.</summary>
    public TestGame TapThrough(params string[] names)
    {
        foreach (string name in names)
            Tap(name).Play(0.4);
        return this;
    }
}
