using System.Reflection;

namespace Zanth.Tests;

public sealed class TemplateFieldTests : IDisposable
{
    // Fields that a template leaves empty on purpose.
    static readonly HashSet<string> FilledLater =
    [
        // A button has a caption, an icon or both.
        "SlabButton.label", "SlabButton.icon",
        // Filled once the view is in the scene, or when it is given what it shows.
        "BaseScrollController.scrollRect", "GameController.GameTouchMgr", "UIGridItemViewBase.canvasGroup",
        "BoxRewardItemsBase.data", "LevelItemBehaviour.levelData", "DailySummaryDialog.data", "DailyPuzzleCalendarDialog.data",
    ];

    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTemplateFillsEachFieldThatItsViewsDeclareNeverNull()
    {
        TestGame.InstallFeedback(game.StartAnalytics("nowhere/"));
        var templates = Templates.Current.All.ToList();
        Assert.True(templates.Count > 80, $"Only {templates.Count} templates");
        var empty = new List<string>();
        foreach (var template in templates)
        {
            var root = template.Instantiate();
            empty.AddRange(
                from component in root.Subtree(includeInactive: true).SelectMany(node => node.Components).Distinct()
                from field in EmptyNeverNullFields(component)
                select $"{template.Name}: {field}");
            root.DestroyNow();
        }
        Assert.True(empty.Count == 0, string.Join('\n', empty.Distinct()));
    }

    /// <summary>"Type.field" for each field declared without a question mark that holds null.</summary>
    static IEnumerable<string> EmptyNeverNullFields(Component component)
    {
        var nullability = new NullabilityInfoContext();
        for (var type = component.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                string name = $"{type.Name.Split('`')[0]}.{Shown(field.Name)}";
                if (!field.FieldType.IsValueType && field.GetValue(component) == null && !FilledLater.Contains(name)
                    && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return name;
            }
        }
    }

    // A property's hidden field is named "<Name>k__BackingField".
    static string Shown(string field) => field.StartsWith('<') ? field[1..field.IndexOf('>')] : field;
}
