/*
 * Holds the services' config and data store; SaveData itself writes nothing.
 */
namespace Vesk.Services;

public class ServicesController : _BaseBehaviour { public ServicesConfig config = null!; public IDataService DataSecure = null!; public void SaveData() { } }
