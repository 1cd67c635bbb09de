/*
 * Keeps the main camera and its half extents in per-instance state. The sizes are measured only in
 * SetMainCam, so a later zoom does not alter them, and setting null keeps the last ones.
 */
namespace Vesk.Framework;

/// <summary>The main camera and the world size it showed at start-up.</summary>
public static class CameraHelper
{
    public static Camera? MainCam => S.mainCam;
    public static float MainCamHeight => 2 * MainCamHalfHeight;
    public static float MainCamHalfHeight => S.mainCamHalfHeight;
    public static float MainCamWidth => 2 * MainCamHalfWidth;
    public static float MainCamHalfWidth => S.mainCamHalfWidth;

    private static State S => Instance.Current.Get<State>();

    public static void SetMainCam(Camera? camera)
    {
        State s = S;
        s.mainCam = camera;
        if (camera is not null)
        {
            s.mainCamHalfHeight = camera.HalfHeight;
            // A half height of 5 at aspect 0.5 gives 2.5, hence a full width of 5.
            s.mainCamHalfWidth = camera.HalfHeight * camera.Aspect;
        }
    }

    private sealed class State
    {
        public Camera? mainCam;
        public float mainCamHalfHeight;
        public float mainCamHalfWidth;
    }
}
