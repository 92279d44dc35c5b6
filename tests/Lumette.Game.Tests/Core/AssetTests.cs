/*
 * Exercises the ways in which the game gets hold of its assets: sprites by file, cached textures,
 * layouts, scenes, clips by key or label, and the conversion of content positions and photos. Most
 * tests start a game through Runs.AtHome or Driver.Start and let it run with Wait or WaitUntil,
 * because loads finish while the game advances. Finished does this for a task whose result is
 * wanted. The sprite cache is static, so the tests that count its entries depend on when ClearAll
 * is called.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Room;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class AssetTests
{
    [Fact]
    public void Overlapping_loads_share_one_cached_sprite_and_bad_files_give_none()
    {
        using var game = Runs.AtHome().ExpectError("cms_vy01");
        var loader = Stage.Add(new Loader());
        var file = FactorTypesController.instances.factors.values[0].image;
        // Loads may finish in a different order from the one they began in. Keying by slot puts
        // the results back in the order of the names, and the count tells how many loads have
        // ended, whether they gave a sprite or null.
        var got = new SortedList<int, Sprite?>();
        async Task Load(int slot, string name) => got[slot] = await loader.LoadSpriteAsync(name);

        MemoryCacheManager.ClearAll();
        string[] names = [file, file, "missing.png", "tasks.json"];
        // None of the loads is awaited here, so the second request for the same file starts while
        // the first may still be under way.
        foreach (var (slot, name) in names.Index()) Load(slot, name).Forget();
        game.WaitUntil(() => got.Count == 4);

        // Both loads of the one file hold the same entry, hence a count of 2. The missing file and
        // the one that is no image end with null and leave no entry.
        var entry = Assert.Single(MemoryCacheManager.cacheList);
        Assert.Equal(2, entry.refCount);
        Assert.Equal([entry.sprite, entry.sprite, null, null], got.Values);

        // A screen that goes takes every load it started with it, not only the last, and the cache holds none of them.
        MemoryCacheManager.ClearAll();
        got.Clear();
        var others = FactorTypesController.instances.factors.values.Skip(1).Take(2).Select(topic => topic.image).ToList();
        foreach (var (slot, name) in others.Index()) Load(slot, name).Forget();
        // The node goes before the game has run again, while both loads are pending. They must
        // still complete, with null, or the wait below would not end.
        loader.Node.Destroy();
        game.WaitUntil(() => got.Count == 2);
        Assert.Equal([null, null], got.Values);
        Assert.Empty(MemoryCacheManager.cacheList);
    }

    [Fact]
    public void Every_sound_that_the_game_names_is_in_the_catalogue()
    {
        // The constants are found by reflection, so a newly added sound is covered if its field
        // name follows these patterns. Field names select them, while the prefix of the value
        // decides below between music and effect.
        var names = typeof(Configs).GetFields()
            .Where(field => field.IsLiteral && (field.Name.Contains("sfx_") || field.Name.StartsWith("str_bgm_")))
            .Select(field => (string)field.GetValue(null)!)
            .ToList();
        // Without this floor, a renaming that made the filter match nothing would let the test
        // pass on an empty list.
        Assert.True(names.Count > 30);

        var keys = names.Select(name =>
            name.StartsWith("bgm_") ? SoundController.MusicKey(name) : SoundController.EffectKey(name));
        var missing = keys.Where(key => !File.Exists(Path.Combine(LumetteGame.FindCatalogue(), key)));
        Assert.Empty(missing);
    }

    [Fact]
    public void The_caches_drop_only_what_nobody_holds_or_has_pinned()
    {
        using var game = Driver.Start();
        List<Sprite> sprites = [];
        // The loop saves one sprite more than the limit, which the expected values put at 100. Of
        // the 101 saved, the first 30 are released, which leaves 71 entries that are still held.
        for (var i = 0; i <= MemoryCacheManager.maxCacheCount; i++)
        {
            sprites.Add(new Sprite(new Texture(1, 1)));
            MemoryCacheManager.Save($"{i}", sprites[i]);
            if (i < 30) MemoryCacheManager.Release($"{i}");
        }

        Assert.Equal(71, MemoryCacheManager.cacheList.Count);
        Assert.Equal([.. Enumerable.Range(0, 101).Select(i => i < 30)], sprites.Select(sprite => sprite.IsDestroyed));
        // Destroying a sprite behind the cache's back leaves an entry whose sprite is gone. Load
        // answers null for it and logs the key.
        sprites[40].Destroy();
        Assert.Null(MemoryCacheManager.Load("40"));
        Assert.Contains("[MemoryCacheManager] Sprite is null for URL: 40", game.Logged);
        MemoryCacheManager.ClearAll();
        Assert.True(MemoryCacheManager.cacheList.Count == 0 && sprites.TrueForAll(sprite => sprite.IsDestroyed));

        string[] keys = ["pinned", "oldest", "older", "newest"];
        var textures = CacheAssetManager.instance;
        // The textures are added in the order of the array, so the pinned one is the oldest of the
        // four. It stays all the same, and the oldest that is not pinned makes room.
        foreach (var key in keys) textures.AddCacheAsset(key, new Texture(2048, 2048), key == "pinned");
        Assert.Equal(["pinned", "older", "newest"], keys.Where(textures.IsExistCacheAsset));
    }

    [Fact]
    public void A_layout_asked_for_twice_at_once_opens_once()
    {
        using var game = Runs.AtHome();
        Game.Core.UI.SimpleNotiPopupGlobal.Show("First").Forget();
        // The second call comes before the game has advanced, while the first popup is still being
        // opened. One canvas results, and it keeps the first message.
        Game.Core.UI.SimpleNotiPopupGlobal.Show("Second").Forget();
        Assert.Equal("First", game.Wait(0.5f).TextOf("SimpleNotiPopupCanvas/Message"));
        Assert.Single(game.All("SimpleNotiPopupCanvas"));
    }

    [Fact]
    public void Scenes_come_and_go_by_name_and_a_second_manager_steps_aside()
    {
        using var game = Runs.AtHome();
        var manager = AddressablesManager.Instance;
        var noted = manager.LoadScene(SceneNames.Transit);
        // The task is already complete, with an empty string, before the scene is there. Its
        // completion says nothing of the scene, which is why WaitForScene follows.
        Assert.Equal((true, ""), (noted.IsCompleted, Finished(game, noted)));
        game.WaitForScene(SceneNames.Transit);

        manager.UnloadScene(SceneNames.Menu);
        manager.UnloadScene(SceneNames.Transit);
        game.Wait(0.1f);
        Assert.Equal(("", null), (SceneLoader.ActiveName, MenuController.instance));

        AddressablesManager.Create();
        Assert.Same(manager, AddressablesManager.Instance);
        // The second manager's node stays on the stage but has lost its component, and Instance
        // still leads to the first.
        var second = Assert.Single(game.App.Stage.Roots, root => root.Name == nameof(AddressablesManager) && root != manager.Node);
        Assert.Null(second.Get<AddressablesManager>());

        var back = manager.OnlyLoadScene(SceneNames.Menu);
        game.ReachHome();
        Assert.True(back.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Union counts a clip once although both its own key and the label lead to it, so button_tap
    /// with sfx gives no more than sfx alone. Intersection keeps what all the keys share, and
    /// UseFirst passes over a key that leads nowhere. An intersection with nothing in common gives
    /// null, not an empty list.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.Union, new[] { "button_tap", "sfx" }, "every effect")]
    [InlineData(MergeMode.Intersection, new[] { "sfx", "button_tap" }, "button_tap")]
    [InlineData(MergeMode.UseFirst, new[] { "nowhere", "bgm_map", "sfx" }, "bgm_map")]
    [InlineData(MergeMode.Intersection, new[] { "bgm", "sfx" }, "nothing")]
    public void Labels_and_lists_of_keys_load_what_they_lead_to(MergeMode mode, string[] keys, string expected)
    {
        using var game = Runs.AtHome();
        var manager = AddressablesManager.Instance;
        // Labels and the unknown name pass through as they are, and sound names become catalogue
        // keys.
        static string KeyOf(string name) =>
            name is "sfx" or "bgm" or "nowhere" ? name
            : name.StartsWith("bgm_") ? SoundController.MusicKey(name) : SoundController.EffectKey(name);

        List<AudioClip> calledBack = [];
        var effects = Finished(game, manager.LoadAssetsByLabel<AudioClip>("sfx", calledBack.Add))!;
        Assert.Equal(effects, calledBack);
        Assert.Contains(SoundController.EffectKey(Configs.str_sfx_button_tap), effects.Select(clip => clip.Name));
        Assert.DoesNotContain(SoundController.MusicKey(Configs.str_bgm_map), effects.Select(clip => clip.Name));
        Assert.Null(Finished(game, manager.LoadAssetsByLabel<AudioClip>("nowhere", null)));

        var loaded = Finished(game, manager.LoadFromList<AudioClip>(keys.Select(KeyOf), null, mode));
        // The whole set of effects is recognised by its size alone, and smaller results are named
        // clip by clip.
        string[] names = loaded is null ? ["nothing"]
            : loaded.Count == effects.Count ? ["every effect"]
            : [.. loaded.Select(clip => Path.GetFileNameWithoutExtension(clip.Name))];
        Assert.Equal([expected], names);
    }

    [Fact]
    public void A_catalogue_on_this_computer_has_nothing_to_download()
    {
        using var game = Runs.AtHome();
        var manager = AddressablesManager.Instance;
        string[] keys = [SoundController.EffectKey(Configs.str_sfx_button_tap), "sfx"];
        Assert.Equal([0L, 0L], keys.Select(key => Finished(game, manager.DownloadDependencies(key))));
        var unknown = manager.DownloadDependencies("nowhere");
        // Finished would throw here on reading Result, so the test waits by hand. The task wraps
        // the failure in an AggregateException, hence InnerException.
        game.WaitUntil(() => unknown.IsCompleted);
        Assert.IsType<AssetException>(unknown.Exception?.InnerException);
    }

    /// <summary>
    /// The cases fit x = (pos_x - 375) / 100 and y = (667 - pos_y) / 100, with y turned over: 475
    /// gives 1 and 567 gives 1. Scaled content is divided by 4 first, so 1900 counts as 475. A
    /// comma serves as the decimal sign. Text that is no number counts as -1000, which gives -13.75
    /// for x and 16.67 for y.
    /// </summary>
    [Theory]
    [InlineData("475", "567", false, 1, 1)]
    [InlineData("1900", "2268", true, 1, 1)]
    [InlineData("425,0", "667", false, 0.5f, 0)]
    [InlineData("left", "667", false, -13.75f, 16.67f)]
    [InlineData("475", "down", false, 1, 16.67f)]
    public void Content_positions_become_world_units(string x, string y, bool scaled, float worldX, float worldY)
    {
        using var game = Driver.Start().ExpectError("Position Wrong");
        var position = DynamicLoading.GetPosition(new() { pos_x = x, pos_y = y }, new() { isScale = scaled });
        Assert.Equal(new(worldX, worldY), position);
    }

    [Fact]
    public void A_photo_is_cropped_to_what_is_drawn()
    {
        var pixels = new Pixel[8 * 6];
        // Rows are 8 pixels long, so these are the points (3, 2) and (5, 3).
        pixels[2 * 8 + 3] = pixels[3 * 8 + 5] = Pixel.Black;
        var photo = new Texture(8, 6);
        photo.SetPixels(pixels);

        var cropped = TGlobal.Crop(photo);
        // The cut runs from (2, 1) to (5, 3), which is one pixel of margin on the low sides and
        // none on the high ones. The drawn points therefore move to (1, 1) and (3, 2).
        Assert.Equal((4, 3), (cropped.Width, cropped.Height));
        Assert.Equal([Pixel.Black, Pixel.Black], [cropped.GetPixel(1, 1), cropped.GetPixel(3, 2)]);
        // At twice the size, (5, 4) falls on (2.5, 2) of the photo, midway between an empty pixel
        // and a black one, so its alpha is half of 255, rounded up.
        Assert.Equal(128, TGlobal.ScaleTexture(photo, 16, 12).GetPixel(5, 4).A);
    }

    /// <summary>
    /// Lets the game run until the task has ended, then reads its result. A failed task throws an
    /// AggregateException from Result.
    /// </summary>
    private static T Finished<T>(Driver game, Task<T> task)
    {
        game.WaitUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// Adds nothing to DynamicLoading but gives the test a component on a node of its own, which it
    /// can destroy.
    /// </summary>
    private sealed class Loader : DynamicLoading;
}
