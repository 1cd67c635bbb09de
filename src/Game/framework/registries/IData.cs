namespace Vesk.Framework;

/// <summary>Marks a shared record, which reaches the other shared objects through <see cref="IDataExt"/>.</summary>
public interface IData;
