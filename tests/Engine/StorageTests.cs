/*
 * Checks what the engine keeps in files and what it makes of them: preferences, pictures, atlases
 * and a drawn frame. The preference tests each use a temporary folder of their own and hand it to
 * a runtime, so that a second runtime or a direct look at the files shows what was written.
 */
namespace Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_are_written_soon_after_a_change_and_read_back_in_a_new_run()
    {
        var folder = Directory.CreateTempSubdirectory("tallory-prefs-").FullName;
        using (var h = new Headless(dataDirectory: folder))
        {
            var prefs = h.Runtime.Prefs;
            prefs.SetFloat("volume", 0.75f);
            prefs.SetInt("count", 3);
            // Setting a value only marks it for writing; the file appears once the flush delay has
            // passed, here with 0.1 seconds to spare.
            Assert.False(File.Exists(prefs.FilePath));
            h.Step(Preferences.FlushDelay + 0.1f);
            Assert.True(File.Exists(prefs.FilePath));
            // No ".new" file may remain beside the finished one after a flush.
            Assert.False(File.Exists(prefs.FilePath + ".new"));
        }
        using var again = new Headless(dataDirectory: folder);
        Assert.Equal(0.75f, again.Runtime.Prefs.GetFloat("volume"));
        Assert.Equal(3, again.Runtime.Prefs.GetInt("count"));
        Assert.Equal(9, again.Runtime.Prefs.GetInt("missing", 9));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_not_overwritten()
    {
        var folder = Directory.CreateTempSubdirectory("tallory-prefs-").FullName;
        var file = Path.Combine(folder, Preferences.FileName);
        // Broken JSON, as an interrupted write could leave it.
        File.WriteAllText(file, "{ torn");
        using (var h = new Headless(dataDirectory: folder))
        {
            Assert.Equal("", h.Runtime.Prefs.GetString("anything"));
            h.Runtime.Prefs.SetString("fresh", "yes");
            // Writes at once, without the delay, and must create a new file rather than replace
            // the torn one, whose text is found under the other name.
            h.Runtime.Prefs.Save();
        }
        var aside = Directory.GetFiles(folder, Preferences.FileName + ".unreadable-*");
        Assert.Single(aside);
        Assert.Equal("{ torn", File.ReadAllText(aside[0]));
        Assert.Contains("fresh", File.ReadAllText(file));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void Pictures_decode_and_atlases_hand_out_copies()
    {
        using var h = new Headless();
        var atlas = h.Runtime.Assets.Load<SpriteAtlas>("Atlas/Balls")!;
        var a = atlas.GetSprite("ball_41");
        var b = atlas.GetSprite("ball_41");
        Assert.NotNull(a);
        // Two requests for one name give separate objects, so changing one sprite leaves the other
        // as it was.
        Assert.NotSame(a, b);
        Assert.Equal(new Vector2(120, 120), a!.Size);
        Assert.Null(Texture.Decode("junk", "not a picture"u8));
        // Set before a missing sprite is asked for, since that load is expected to report an error
        // as well as return null.
        h.AllowErrors = true;
        Assert.Null(h.Runtime.Assets.Load<Sprite>("Atlas/Balls/ball_99"));
    }

    [Fact]
    public void A_frame_draws_into_a_picture()
    {
        using var h = new Headless();
        var root = h.Runtime.Scenes.Active.Add(new Node("Root"));
        root.Rect.Stretch();
        root.AddComponent<Image>().Color = Color.Hex("#7B5CF5");
        var ball = new Node("Ball", root);
        ball.Rect.SizeDelta = new Vector2(240, 240);
        ball.AddComponent<Image>().Sprite = h.Runtime.Assets.Load<Sprite>("Atlas/Balls/ball_41");
        h.Frames(1);
        var ground = h.PixelAt(new Vector2(100, 100));
        Assert.Equal((byte)0x7B, ground.Red);
        // The point lies 100 below the centre, inside the ball's half size of 120; the one at
        // (100, 100) lies outside it and shows the root's colour.
        Assert.NotEqual(ground, h.PixelAt(new Vector2(540, 960 - 100)));
    }
}
