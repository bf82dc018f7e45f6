/*
 * Tells WebRequests whether a successful reply's body is also decoded into a Texture.
 */
using System.Text;

namespace Mudguard.Engine.Web;

public enum WebGetKind { Text, Picture }
