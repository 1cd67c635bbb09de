#pragma warning disable IDE0161
namespace Vesk.Meta { public class PendingMeta; }
