namespace Velmoria.Game.Tests;

public sealed class EntityShaderTests
{
    private const string Yaml = """
        SaveKeys: !SaveKeys {}
        palette: !Palette {colors: {white: 7 ffffff, red: 2 ff0000}}
        hull: !Sprite {pixels: "7"}
        hull-hurt: !Sprite {pixels: "2"}
        scene: !Template
          children:
            Smooth:
              SpriteRenderer: hull
              Stats:
              Health:
              EntityShaderHandler: {automaticBilinearFilter: true}
            Sharp:
              SpriteRenderer: hull
              Stats:
              Health:
              EntityShaderHandler:
        """;

    [Fact]
    public void A_smooth_entity_reads_its_own_copy_of_each_new_texture_from_the_frame_after_the_change()
    {
        using var run = new TestRun(Yaml);
        run.Frames();
        var sr = ScenePath.Find("Smooth").Require<SpriteRenderer>();
        var first = Drawn()!;
        Assert.Equal(("Entity Bilinear Texture", TextureFilter.Bilinear), (first.Name, first.Filter));
        Assert.NotSame(sr.Sprite!.Texture, first);
        Assert.Same(sr.Sprite.Texture.Storage, first.Storage);

        // A sprite on the same page of the atlas reads the same copy; one that the page has no room for gets another.
        sr.Sprite = Content.Load<Sprite>("hull-hurt");
        run.Frames();
        Assert.Same(first, Drawn());
        Sprite.Create(1100, 1100, new Color32[1100 * 1100]);
        var large = Sprite.Create(1100, 1100, new Color32[1100 * 1100]);
        Assert.NotSame(large.Texture.Storage, first.Storage);
        sr.Sprite = large;
        Assert.Same(first, Drawn());
        run.Frames();
        var second = Drawn()!;
        Assert.Equal(("Entity Bilinear Texture", large.Texture.Storage), (second.Name, second.Storage));
        Assert.False(first.Exists());

        // Changed twice in one frame, only the newest copy is kept.
        sr.Sprite = Content.Load<Sprite>("hull");
        sr.Sprite = large;
        run.Frames();
        Assert.Equal(large.Texture.Storage, Drawn()!.Storage);
        Assert.NotSame(second, Drawn());

        // Without the filter the renderer's own texture is drawn, whatever the sprite.
        Assert.Null(ScenePath.Find("Sharp").Require<SpriteRenderer>().Values.GetTexture(EntityShaderHandler.ShaderParams.Texture));

        Texture? Drawn() => sr.Values.GetTexture(EntityShaderHandler.ShaderParams.Texture);
    }

    [Fact]
    public void Only_a_hit_that_did_damage_flashes_and_each_flash_ends_its_own_time_after_its_hit()
    {
        using var run = new TestRun(Yaml);
        run.Frames();
        var handler = ScenePath.Find("Sharp").Require<EntityShaderHandler>();
        var sr = handler.Require<SpriteRenderer>();
        handler.ShowDamaged(Hit(0f));
        Assert.Equal(0f, Damaged());

        // A second hit 0.03 s after the first: the flash still ends 0.05 s after the first.
        handler.ShowDamaged(Hit(1f));
        Assert.Equal(1f, Damaged());
        run.Seconds(0.03);
        handler.ShowDamaged(Hit(1f));
        run.Seconds(0.02);
        Assert.Equal(0f, Damaged());

        Hit Hit(float damage) =>
            new(null, handler.Object, handler.Require<Health>(), default, damage, 0f, 1f) { ResolvedDamage = damage };

        float Damaged() => sr.Values.GetFloat(EntityShaderHandler.ShaderParams.Damaged);
    }
}
