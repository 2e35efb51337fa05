/*
 * Draws a debug list of start and end marks and the spans between them, again on each update while
 * the switch is on. The marks sit in one shared object that the measuring code fills and this
 * component only reads. Spans are subtracted when read, so they need no refresh.
 */
using System.Globalization;

namespace Zanth;

/// <summary>Shows how long the steps of opening a view took. Whoever measures one writes into <see cref="Shared"/>.</summary>
public sealed class TestInsTime : Component
{
    public bool ifShow;

    public static Timings Shared => Runtime.Current.Single<Timings>();

    protected override void OnUpdate()
    {
        if (!ifShow)
            return;
        var times = Shared;
        Show("Open view name", times.ViewName);
        Show(nameof(times.StartAddLoad), times.StartAddLoad);
        Show(nameof(times.EndAddLoad), times.EndAddLoad);
        Show(nameof(times.LoadTime), times.LoadTime);
        Show(nameof(times.StartAddInstatntiate), times.StartAddInstatntiate);
        Show(nameof(times.EndAddInstatntiate), times.EndAddInstatntiate);
        Show(nameof(times.InstatntiateTime), times.InstatntiateTime);
        Show(nameof(times.OnInitBegin), times.OnInitBegin);
        Show(nameof(times.OnInitEnd), times.OnInitEnd);
        Show(nameof(times.OnInitTime), times.OnInitTime);
        Show(nameof(times.StartOnEnterBegin), times.StartOnEnterBegin);
        Show(nameof(times.StartOnEnterExit), times.StartOnEnterExit);
        Show(nameof(times.OnEnterTime), times.OnEnterTime);
    }

    /// <summary>
    /// The invariant culture gives a decimal point under any locale, so a half shows as 0.5, not
    /// 0,5.
    /// </summary>
    static void Show(string caption, object value) =>
        DebugOverlay.Label(string.Create(CultureInfo.InvariantCulture, $"{caption} : {value}"), Palette.LipOf(Palette.Alert));

    public sealed class Timings
    {
        public string ViewName = "";
        public float StartAddLoad, EndAddLoad;
        public float StartAddInstatntiate, EndAddInstatntiate;
        public float OnInitBegin, OnInitEnd;
        public float StartOnEnterBegin, StartOnEnterExit;

        /// <summary>
        /// Each span makes sense only once both its marks come from the same opening: with a start
        /// of 2.5 and an end still at 0, it reads -2.5.
        /// </summary>
        public float LoadTime => EndAddLoad - StartAddLoad;
        public float InstatntiateTime => EndAddInstatntiate - StartAddInstatntiate;
        public float OnInitTime => OnInitEnd - OnInitBegin;
        public float OnEnterTime => StartOnEnterExit - StartOnEnterBegin;
    }
}
