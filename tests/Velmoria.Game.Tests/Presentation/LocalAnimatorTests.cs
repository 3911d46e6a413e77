/*
 * Checks that the parent a LocalAnimator puts above its entity takes over the world position,
 * leaving the entity at local zero, and is destroyed along with it.
 */
namespace Velmoria.Game.Tests;

public sealed class LocalAnimatorTests
{
    [Fact]
    public void The_parent_that_it_made_goes_with_the_entity()
    {
        using var run = new GameRun("bobber: !Template {Stats: , Health: , LocalAnimator: }");
        var entity = Scene.Instantiate(Content.Load<LocalAnimator>("bobber"), new Vector2(3f, 4f));
        var parent = entity.RootGO;
        Assert.Equal((new Vector2(3f, 4f), Vector2.Zero), (parent.Transform.Position, entity.Transform.LocalPosition));

        entity.Object.Destroy();
        run.Frames(2);
        Assert.False(parent.Exists());
    }
}
