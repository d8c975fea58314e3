using Korrin;
using Korrin.MiniGames;
using static Jigsaw.Tests.Framework.Fixtures;

namespace Jigsaw.Tests.Framework;

public sealed class TouchTests
{
    [Theory]
    [InlineData(1, 1, "began released")]
    [InlineData(1, 0, "began moved released")]
    [InlineData(1, 3, "began moved")]
    [InlineData(3, 1, "")]
    public void A_touch_counts_from_a_press_inside_to_a_release_inside(float from, float to, string expected)
    {
        using var game = TestGame.Empty();
        List<string> events = [];
        Touchable(
            new TouchHandle2D
            {
                _onTouchBegan = _ => events.Add("began"),
                _onTouchMove = _ => events.Add("moved"),
                _onTouchReleased = _ => events.Add("released"),
            }
        );
        game.Press(At(from)).Step(3).MoveTo(At(to)).Step(3).Release();
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(1200, 10, 5)]
    [InlineData(960, 10, 27.73f)]
    [InlineData(480, 20, 55.47f)]
    public void Cameras_are_fitted_to_a_sprite_or_to_the_screen(float width, float aroundSprite, float scaled)
    {
        using var game = TestGame.Empty(new() { ScreenSize = new(width, 1920) });
        var camera = InScene(new Camera());
        InScene(new CameraScript { rink = InScene(new SpriteRenderer { Sprite = Sprite.Square, Size = new(10, 20) }) });
        game.Step();
        Assert.Equal(aroundSprite, camera.OrthographicSize, 0.01f);

        camera.OrthographicSize = 5;
        InScene(new CameraScaler { _camera = camera, mainCanvasScaler = new() });
        game.Step();
        Assert.Equal(scaled, camera.OrthographicSize, 0.01f);
    }

    /// <summary>An object at the origin whose scale makes its touch rectangle 4 × 4.</summary>
    private static SceneObject Touchable(TouchObject2D touch)
    {
        InScene(new Camera { OrthographicSize = 10 });
        return Scene.Add(new SceneObject().Scaled(2).With(new RectEx { _width = 2, _height = 2 }, touch));
    }

    private static Vector2 At(float x) => Camera.Main!.WorldToScreen(new(x, 0));
}
