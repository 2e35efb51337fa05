/*
 * Checks how records reach the disk and come back, and what happens when a file is missing,
 * damaged, too large or cannot be read or written. Each test makes its own TestApp, changes
 * records or plants files, and looks at the files or at the state after a new start. Restart saves
 * on closing and runs its callback between closing and starting, which is where bad files are
 * planted; RestartAfterKill shows only what had been written before it. In the damage tests 200
 * coins mean a new inventory, and 7 one that was read back.
 */
using System.Text;
using CsCheck;

namespace Zanth.Tests;

public sealed class SaveTests
{
    const string ItemFile = "item_data.jsn";

    static ItemDataMgr Items => ItemDataMgr.Instance;

    [Theory]
    [InlineData(false, "\uFEFFE&47GE@4", 200)]
    [InlineData(true, "\uFEFF{\"goldCoin\":20000,\"hint\":0,", 20000)]
    public void TheFirstStartWritesTheInventoryAfterATenthOfASecond(bool isDebug, string beginning, int coins)
    {
        using var app = new TestApp(arrange: _ => BuildSettings.Instance.isDebug = isDebug);
        // Five frames fall short of the first autosave pass and the sixth reaches it.
        app.Step(5);
        Assert.False(File.Exists(app.SavePath(ItemFile)));

        app.Step();
        // Decoding the raw bytes keeps the byte-order mark, which File.ReadAllText would strip,
        // and an ordinal comparison does not ignore it.
        Assert.StartsWith(
            beginning, Encoding.UTF8.GetString(File.ReadAllBytes(app.SavePath(ItemFile))), StringComparison.Ordinal);
        Assert.Equal(coins, FileIO.LoadJson(ItemFile).Member("goldCoin").Int());
    }

    [Fact]
    public void APassWritesEachChangedRecordOnce()
    {
        using var app = new TestApp();
        app.Autosave();
        app.Disk.Saved.Clear();

        Items.Coin++;
        Items.Hint++;
        // This assignment and the second InitData cause no write of their own, and InitData does
        // not reset the coins: 201 is still there at the end.
        EventDataMgr.Instance.IsTriggerAds = false;
        GameApp.Instance.InitData();
        app.Play(1);

        Assert.Equal([ItemFile], app.Disk.Saved);
        Assert.Equal(201, Items.Coin);
    }

    [Fact]
    public void ALongFrameMakesOnePassAndTheNextWaitsAWholeTenth()
    {
        using var app = new TestApp();
        app.Autosave();
        app.Disk.Saved.Clear();

        Items.Coin++;
        app.Step(1, seconds: 0.25);
        Items.Coin++;
        // The long frame's surplus is not carried over: 0.25 would leave 0.05, and 0.05 + 0.06
        // would already make a pass here. Counted from zero, 0.06 is too little, and the next 0.05
        // brings it to 0.11.
        app.Step(1, seconds: 0.06);
        Assert.Equal([ItemFile], app.Disk.Saved);
        app.Step(1, seconds: 0.05);
        Assert.Equal([ItemFile, ItemFile], app.Disk.Saved);
    }

    /// <summary>
    /// Null stands for no file at all. Members may lie at the top or under "data", as an object or
    /// as text, and the top wins when both have one (8 over 7). A member of the wrong kind or an
    /// unknown one costs nothing else, and a missing one takes its starting value.
    /// </summary>
    [Theory]
    [InlineData(null, 200)]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"data":"{}"}""", 200)]
    [InlineData("""{"goldCoin":7,"hint":"many","other":1}""", 7)]
    [InlineData("""{"data":{"goldCoin":7}}""", 7)]
    [InlineData("""{"data":"{\"goldCoin\":7}"}""", 7)]
    [InlineData("""{"data":{"goldCoin":7},"goldCoin":8}""", 8)]
    public void AnItemFileIsReadForgivingly(string? content, int coins)
    {
        using var app = new TestApp();
        app.Restart(() =>
        {
            // Closing has just saved an item file, so it must go first or the null row would read
            // that one.
            RawFile.Delete(app.SavePath(ItemFile));
            if (content != null)
                RawFile.WriteAllText(app.SavePath(ItemFile), content);
        });
        Assert.Equal(coins, Items.Coin);
        Assert.False(File.Exists(app.SavePath(ItemFile + ".bad")));
    }

    /// <summary>
    /// The rows break at different depths: JSON cut short, text that is no JSON, JSON that is no
    /// object, and a sound outer object whose inner text is cut short.
    /// </summary>
    [Theory]
    [InlineData("""{"goldCoin":99""")]
    [InlineData("E&47GE@4\0garbled")]
    [InlineData("[1]")]
    [InlineData("""{"data":"{\"goldCoin\":99"}""")]
    public void ADamagedItemFileIsSetAsideAndThePlayerStartsAfresh(string content)
    {
        using var app = new TestApp();
        app.Restart(() => RawFile.WriteAllText(app.SavePath(ItemFile), content));
        // This pass writes the fresh inventory, so the check of the copy below also shows that the
        // new save leaves it alone.
        app.Autosave();

        Assert.Equal(1, app.ExpectError("error in GetObjectFromRecordFile"));
        Assert.Equal(200, Items.Coin);
        Assert.Equal(content, File.ReadAllText(app.SavePath(ItemFile + ".bad")));
    }

    [Theory]
    [InlineData("event_data.jsn")]
    [InlineData("device_info")]
    public void AGarbledFileDoesNotStopTheStart(string file)
    {
        using var app = new TestApp();
        // Differs from the starting 200, so finding 7 later proves that the item file was still
        // read.
        Items.Coin = 7;
        app.Restart(() => RawFile.WriteAllText(app.SavePath(file), "{garbled"));

        app.ExpectError(file);
        Assert.Equal(7, Items.Coin);
        Assert.True(EventDataMgr.Instance.IsBgmOn);
    }

    /// <summary>
    /// A category keeps its record as JSON inside a text, so damage there leaves the file itself JSON. It is set aside
    /// all the same, and what else the file held is kept.
    /// </summary>
    [Theory]
    [InlineData("event_data", "the player's flags in it are damaged.")]
    [InlineData("notification_data", "the plan of reminders in it is damaged.")]
    public void ARecordDamagedInsideItsCategorysTextIsSetAsideAndTheRestKept(string category, string reason)
    {
        using var app = new TestApp();
        Items.Coin = 7;
        string file = app.SavePath(category + ".jsn");
        // The semicolon after "fals" breaks only the inner text; the outer object still parses, so
        // its second member can be kept.
        string content = """{"data":"{\"isBgmOn\":fals;\"_alllastData\":[","2025-01-01/got":"True"}""";
        app.Restart(() => RawFile.WriteAllText(file, content));

        Assert.Equal(content, File.ReadAllText(file + SafeFile.BadEnding));
        Assert.Equal(1, app.ExpectError($"{file} cannot be read and is set aside: {reason}"));
        // The reminders may report their own failure to read as well; with that ignored, no other
        // error may remain.
        app.IgnoreErrors("plan of reminders cannot be read");
        app.ExpectNoErrors();
        Assert.Equal("True", DataStorage.GetString(category, "2025-01-01/got"));
        Assert.True(EventDataMgr.Instance.IsBgmOn);
        Assert.Equal(7, Items.Coin);

        // The record starts anew in a sound file, and the copy set aside stays as it was.
        app.Autosave();
        app.RestartAfterKill();
        app.ExpectNoErrors();
        Assert.Equal("True", DataStorage.GetString(category, "2025-01-01/got"));
        Assert.NotNull(Json.ParseObject(DataStorage.GetString(category, RecordKey.RecordKey_Object)));
        Assert.Equal(content, File.ReadAllText(file + SafeFile.BadEnding));
    }

    [Theory]
    [InlineData(ItemFile, "error in GetObjectFromRecordFile exception", 200)]
    [InlineData("event_data.jsn", "event_data.jsn cannot be read", 7)]
    public void ARecordFileFarLargerThanAnySaveIsSetAsideWithOneErrorLine(string file, string error, int coins)
    {
        using var app = new TestApp();
        Items.Coin = 7;
        // The text is valid JSON whose 14 characters come on top of the limit in spaces, so only
        // its size can have it refused.
        string padded = """{"goldCoin":7}""" + new string(' ', (int)SafeFile.LargestLoad);
        app.Restart(() => RawFile.WriteAllText(app.SavePath(file), padded));

        Assert.Equal(1, app.ExpectError(error));
        Assert.Equal(coins, Items.Coin);
        Assert.True(File.Exists(app.SavePath(file + ".bad")));
    }

    [Fact]
    public void ReadingARecordCostsAFewTimesItsSize()
    {
        using var app = new TestApp();
        var ledger = new Ledger { lines = [.. Enumerable.Range(0, 20_000).Select(line => $"line {line} of the ledger")] };
        SaveLoadMgr.SaveObjectToRecordFile(ledger, "ledger");
        long size = new FileInfo(app.SavePath("ledger.jsn")).Length;
        // A first read takes the one-time allocations, such as caches filled on first use, out of
        // the measured one.
        SaveLoadMgr.GetObjectFromRecordFile<Ledger>("ledger");

        // The bytes, the text, the plain text and the record: some nine times the size of the file.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var read = SaveLoadMgr.GetObjectFromRecordFile<Ledger>("ledger");
        long cost = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(ledger.lines, read?.lines);
        // The limit of 12 leaves room above the expected nine, yet a few more whole copies of the
        // text would exceed it.
        Assert.True(cost < 12 * size, $"Reading {size} bytes allocated {cost}.");
    }

    sealed class Ledger
    {
        public List<string> lines = [];
    }

    [Fact]
    public void AFileThatCannotBeReadDoesNotStopTheStartAndIsSetAsideOnceItCanBe()
    {
        using var app = new TestApp();
        Items.Coin = 7;
        // The disk breaks only after the closing save, so the file holds 7 coins that the next
        // start cannot read.
        app.Restart(() => app.Disk.BrokenFile = ItemFile);
        app.ExpectError(ItemFile);
        Assert.Equal(200, Items.Coin);

        app.Autosave();
        app.ExpectError("ItemDataMgr cannot save");
        app.Disk.Mend();
        app.Autosave();
        // The unread file was not overwritten while the disk was broken; the first pass after
        // mending moves it aside and then saves the new inventory.
        Assert.Equal(7, FileIO.LoadJson(ItemFile + ".bad").Member("goldCoin").Int());
        Assert.Equal(200, FileIO.LoadJson(ItemFile).Member("goldCoin").Int());
    }

    [Fact]
    public void AFailingWriteKeepsTheOldFileHoldsUpNothingAndIsRetried()
    {
        using var app = new TestApp();
        app.Autosave();
        byte[] before = File.ReadAllBytes(app.SavePath(ItemFile));
        app.Disk.Saved.Clear();

        app.Disk.BrokenFile = ItemFile;
        // Spending changes two records, the coins and the spend count, so one write can fail while
        // the other must still go through.
        Items.UseItem(ItemType.gold, 30);
        app.Play(1);
        // Play covers several passes, yet the failure is reported once.
        Assert.Equal(1, app.ExpectError("ItemDataMgr cannot save"));
        Assert.Equal(before, File.ReadAllBytes(app.SavePath(ItemFile)));
        Assert.Equal(["event_data.jsn"], app.Disk.Saved);

        app.Disk.Mend();
        app.Autosave();
        app.RestartAfterKill();
        Assert.Equal(170, Items.Coin);
    }

    [Fact]
    public void ACrashAtAnyStepOfAnAutosaveLeavesEachRecordOldOrNew()
    {
        using var app = new TestApp();
        app.Autosave();
        // Each round lets the autosave get one disk operation further before the cut, until a
        // round finishes with no cut and ends the loop.
        for (int step = 1; ; step++)
        {
            // Read anew in each round, because the last crash may have kept or lost either change.
            var (coins, spent) = (Items.Coin, EventDataMgr.Instance.CoinSpendCount);
            Items.UseItem(ItemType.gold, 1);
            app.Disk.CutOffAt = app.Disk.Operations + step;
            app.Autosave();
            // Must be read before Mend, which restores the disk for the restart.
            bool isCrash = app.Disk.IsCutOff;
            app.Disk.Mend();
            app.IgnoreErrors();

            app.RestartAfterKill();
            app.ExpectNoErrors();
            // The records are judged one by one: after a crash the coins may be new while the
            // spend count is still old.
            Assert.Contains(Items.Coin, new[] { coins, coins - 1 });
            Assert.Contains(EventDataMgr.Instance.CoinSpendCount, new[] { spent, spent + 1 });
            if (!isCrash)
            {
                Assert.Equal((coins - 1, spent + 1), (Items.Coin, EventDataMgr.Instance.CoinSpendCount));
                break;
            }
        }
    }

    [Fact]
    public void WhateverIsGrantedAndSpentTheInventoryStaysAboveZeroAndComesBackAsItWas()
    {
        using var app = new TestApp();
        // Grants may be negative, down to -1000, so they too can push a count towards zero;
        // amounts to spend are made positive below.
        var change = Gen.Select(Gen.Enum<ItemType>(), Gen.Int[-1000, 1000], Gen.Bool);
        change.Array[1, 6].Sample(changes =>
        {
            foreach (var (type, amount, isGrant) in changes)
            {
                if (isGrant)
                    Items.AddItem(type, amount, ItemSourceType.FromEmail, sendNotification: false);
                else
                    Items.UseItem(type, Math.Abs(amount));
            }
            string kept = Utility.classToJson(Items.ItemData);
            Assert.True(Items is { Coin: >= 0, Hint: >= 0, Shuffle: >= 0, Clue: >= 0, SuperHint: >= 0 }, kept);

            app.Restart();
            // One app serves all samples, so each starts from what the last one left; a single
            // thread is needed because the managers are shared.
            Assert.Equal(kept, Utility.classToJson(Items.ItemData));
        }, iter: 40, threads: 1);
    }

    [Fact]
    public void ClosingSavesTheLastChangeAndPausesOnce()
    {
        using var app = new TestApp();
        int pauses = 0;
        AppHelper.AddOnSystem(isPaused => pauses += isPaused ? 1 : 0);

        Items.AddItem(ItemType.gold, 50, ItemSourceType.FromCellReward);
        // Closing has to save the grant, as no frame has run since: 200 + 50 = 250.
        app.Restart();

        Assert.Equal((250, 1), (Items.Coin, pauses));
    }

    [Fact]
    public void APauseInTheLogoSceneSavesWhatThePauseCallbacksChanged()
    {
        using var app = new TestApp();
        app.Autosave();
        Scenes.Current.Load(GameConst.SceneName_Launch);
        AppHelper.AddOnSystem("late", _ => Items.Hint = 3, sortingOrder: -100);
        Items.Coin = 7;
        app.Play(1);
        // Frames in this scene have not saved the change, so the pause is what must write it.
        Assert.True(Items.IsNeedSave);

        app.Runtime.Pause();
        // Hint is set to 3 only inside the pause callback, so finding it after a kill shows that
        // the save follows the callbacks.
        app.RestartAfterKill();

        Assert.Equal((7, 3), (Items.Coin, Items.Hint));
    }
}
