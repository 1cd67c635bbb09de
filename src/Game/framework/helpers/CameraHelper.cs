namespace Vesk.Framework;

/// <summary>The main camera and the world size it showed at start-up.</summary>
public static class CameraHelper
{
    public static Camera? MainCam { get; private set; }
    public static float MainCamHeight => 2 * MainCamHalfHeight;
    public static float MainCamHalfHeight { get; private set; }
    public static float MainCamWidth => 2 * MainCamHalfWidth;
    public static float MainCamHalfWidth { get; private set; }

    public static void SetMainCam(Camera? camera)
    {
        MainCam = camera;
        if (camera is not null)
        {
            MainCamHalfHeight = camera.HalfHeight;
            MainCamHalfWidth = camera.HalfHeight * camera.Aspect;
        }
    }
}
