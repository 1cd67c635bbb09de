/*
 * Gives behaviours and IData holders a short way to the ServicesController that LocateController
 * registered.
 */
namespace Vesk.Framework;

public abstract partial class _BaseBehaviour
{
    public static ServicesController Services => Controllers.Get<ServicesController>();
}

public static partial class IDataExt
{
    public static ServicesController Services(this IData _) => _BaseBehaviour.Services;
}
