namespace Vardel;

/// <summary>Changing what an image shows.</summary>
public static class ImageExtension
{
    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite;
}
