/*
 * Checks the key and value store behind the saves: what a setter writes, how a getter falls back,
 * and which files are refused or set aside. Values pass through static calls, by category and key,
 * into files in the test's own save folder. Replacing the runtime drops what is held in memory, so
 * later reads show what reached the disk.
 */
namespace Zanth.Tests;

public sealed class DataStorageTests : IDisposable
{
    readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Setters_store_strings_at_once_and_getters_fall_back()
    {
        // Written plainly, so the file can be compared as text below.
        DataStorage.SetEncrypt(false);
        DataStorage.SetInt("c", "n", -7);
        DataStorage.SetBool("c", "b", true);
        DataStorage.SetFloat("c", "f", 1.5f);
        // Stays in memory only, so the key is missing from the expected file.
        DataStorage.SetString("c", "unsaved", "x", save: false);
        Assert.Equal("""{"n":"-7","b":"True","f":"1.5"}""", File.ReadAllText(test.SavePath("c.jsn")));

        test.ReplaceRuntime();
        Assert.Equal(
            (-7, true, 1.5f), (DataStorage.GetInt("c", "n"), DataStorage.GetBool("c", "b"), DataStorage.GetFloat("c", "f")));
        // A stored text that does not parse as the wanted type gives the fallback: "1.5" is no int
        // and "-7" no bool.
        Assert.Equal((3, false), (DataStorage.GetInt("c", "f", 3), DataStorage.GetBool("c", "n")));
        DataStorage.Save("c");
        // The new runtime scrambles again: switching that off did not outlive the old one.
        Assert.StartsWith(CodingUtils.Marker, File.ReadAllText(test.SavePath("c.jsn")));
    }

    [Fact]
    public void The_file_hides_the_resource_until_its_key_is_deleted()
    {
        Resources.ReplaceText("defaults", """{"n":1,"on":true,"deep":{"er":"x"}}""");
        DataStorage.RegisterCategory("c", DataType.PersistentOrProject, "/c.jsn", "defaults");
        DataStorage.SetJsonNode("c", Json.Parse("""{"n":" 2 ","deep":5}"""));
        // A node that is not an object is ignored, so the values set just before remain.
        DataStorage.SetJsonNode("c", Json.Parse("5"));

        // Spaces around a stored number are allowed. "on" is absent from the file and comes from
        // the resource.
        Assert.Equal((2, true), (DataStorage.GetInt("c", "n"), DataStorage.GetBool("c", "on")));
        // The file holds 5 under "deep", which has no "er" inside, so the search goes on in the
        // resource.
        Assert.Equal("x", DataStorage.GetHierarchyString("c", "none", "deep", "er"));
        // Lists the file's keys alone; "on" is readable but not listed.
        Assert.Equal(["n", "deep"], DataStorage.GetAllKeys("c"));
        DataStorage.DeleteKey("c", "n");
        Assert.Equal(1, DataStorage.GetInt("c", "n"));
    }

    [Fact]
    public void Nothing_is_written_for_a_resource_or_a_name_that_leads_outside()
    {
        Resources.ReplaceText("defaults", """{"n":1}""");
        DataStorage.RegisterCategory("c", DataType.Project, null, "defaults");
        // A second registration is refused with an error, so "c" stays the read-only resource.
        DataStorage.RegisterCategory("c", DataType.Persistent, "/c.jsn", null);
        test.ExpectError("[data]:AddDataClass already have category: c");

        foreach (string category in new[] { "c", "../c", "" })
            DataStorage.SetInt(category, "n", 2);
        Assert.Equal(1, DataStorage.GetInt("c", "n"));
        Assert.Empty(test.Disk.Saved);
    }

    /// <summary>
    /// Blank covers an empty file and one with nothing after its marker. The bad ones are a cut-off
    /// object, an array, and a marker followed by text that does not decode to an object.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\uFEFFE&47GE@4", false)]
    [InlineData("{\"n\":\"1", true)]
    [InlineData("[1]", true)]
    [InlineData("E&47GE@4 garbled", true)]
    public void A_file_without_an_object_is_set_aside_unless_it_is_blank(string content, bool isBad)
    {
        RawFile.WriteAllText(test.SavePath("event_data.jsn"), content);
        Assert.Equal(9, DataStorage.GetInt("event_data", "n", 9));
        DataStorage.SetInt("event_data", "n", 2);

        Assert.Equal(isBad ? 1 : 0, test.IgnoreErrors("event_data.jsn"));
        string bad = test.SavePath("event_data.jsn.bad");
        // A bad file survives unchanged under the new name, while a blank one leaves no copy.
        Assert.Equal(isBad ? content : null, File.Exists(bad) ? File.ReadAllText(bad) : null);
    }

    [Fact]
    public void A_value_set_on_a_full_disk_arrives_once_there_is_room()
    {
        test.Disk.IsFull = true;
        DataStorage.SetInt("c", "n", 2);
        test.ExpectError("c.jsn");
        test.Disk.Mend();
        // Gives the failed write time to be tried again before the runtime is replaced.
        test.Play(1.1);
        test.ReplaceRuntime();
        Assert.Equal(2, DataStorage.GetInt("c", "n"));
    }
}
