#pragma warning disable IDE0161
namespace Vesk.Meta { public class PendingMeta; }
namespace Vesk.Debug { public class PendingDebug; }
namespace Vesk.Platform { }
