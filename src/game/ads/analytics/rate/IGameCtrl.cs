namespace Moxlen.UIPackage;

/// <summary>The view that asks for a rating, as the rate tracker sees it.</summary>
public interface IGameCtrl
{
    string ViewFrom { get; }

    VKRService? VKRService { get; }
}
