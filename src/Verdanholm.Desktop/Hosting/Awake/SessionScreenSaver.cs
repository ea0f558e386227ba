/*
 * Asks the session's screen saver service over D-Bus to hold off, and keeps the connection and the
 * number it answered as the hold. TryTake opens a private connection, sends Inhibit through Call
 * and returns an instance only if a number came back. Dispose sends that number with UnInhibit and
 * then closes the connection. Errors travel in a raw record that the caller owns: it is
 * initialised first, filled by the library, and read and freed by Consume.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>
/// The desktop session's screen saver service, which also stands for the display's sleep, asked over the session bus not to
/// start. It forgets the request when this connection closes, so a game that ends any way at all lets go.
/// </summary>
[SupportedOSPlatform("linux")]
sealed unsafe partial class SessionScreenSaver(nint connection, uint cookie) : IDisposable
{
    const string Bus = "libdbus-1.so.3";
    const string Service = "org.freedesktop.ScreenSaver";
    const string ObjectPath = "/org/freedesktop/ScreenSaver";
    const int SessionBus = 0;
    /// <summary>
    /// D-Bus names its types by ASCII letters: 's' is a string and 'u' an unsigned 32-bit integer.
    /// </summary>
    const int StringType = 's';
    const int NumberType = 'u';
    /// <summary>
    /// Bounds how long the calling thread can stand still in one call, both when taking the hold
    /// and when letting go.
    /// </summary>
    const int AnswerMilliseconds = 2000;

    /// <summary>Room for the library's error and iterator records, which are smaller on every platform.</summary>
    const int RecordBytes = 256;

    public static SessionScreenSaver? TryTake(out string why)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
        {
            why = "there is no session bus";
            return null;
        }

        try
        {
            byte* error = stackalloc byte[RecordBytes];
            // The library expects an initialised record, and Consume can only tell whether an
            // error was set if it started out clear.
            dbus_error_init(error);
            // A private connection is not shared with other users of the library in this process,
            // so closing it here cuts off nobody else.
            nint connection = dbus_bus_get_private(SessionBus, error);
            if (connection == 0)
            {
                why = $"the session bus would not answer ({Consume(error)})";
                return null;
            }

            // The library ends the whole process when its bus goes away, unless told not to.
            dbus_connection_set_exit_on_disconnect(connection, 0);
            // The two texts are the application's name and the reason, in the order that Inhibit
            // takes them. The number answered is the cookie that UnInhibit needs later.
            var answer = Call(connection, "Inhibit", ["Verdanholm", "A game is being played"], null, error);
            if (answer is not { } number)
            {
                // Where Call failed without setting an error, as when the reply holds no number,
                // Consume gives "no answer".
                why = $"the session's screen saver refused ({Consume(error)})";
                Close(connection);
                return null;
            }

            why = "the session's screen saver service holds off";
            return new SessionScreenSaver(connection, number);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            why = $"the session bus library is missing ({problem.Message})";
            return null;
        }
    }

    public void Dispose()
    {
        byte* error = stackalloc byte[RecordBytes];
        dbus_error_init(error);
        // No number is expected back, so the result is ignored; waiting for the reply makes sure
        // the request has gone out before the connection closes.
        Call(connection, "UnInhibit", [], cookie, error);
        Consume(error);
        Close(connection);
    }

    /// <summary>Calls a method of the service with some texts or a number, and returns the number that it answers, if any.</summary>
    static uint? Call(nint connection, string method, string[] texts, uint? number, byte* error)
    {
        // The service's name serves twice, as the destination on the bus and as the interface of
        // the method.
        nint message = dbus_message_new_method_call(Service, ObjectPath, Service, method);
        if (message == 0)
            return null;

        byte* iterator = stackalloc byte[RecordBytes];
        dbus_message_iter_init_append(message, iterator);
        foreach (string text in texts)
        {
            nint utf8 = Marshal.StringToCoTaskMemUTF8(text);
            // The library wants the address of the value, which for a string is the address of its
            // pointer. It copies the text into the message, so the buffer can be freed at once.
            dbus_message_iter_append_basic(iterator, StringType, &utf8);
            Marshal.FreeCoTaskMem(utf8);
        }

        if (number is uint value)
            dbus_message_iter_append_basic(iterator, NumberType, &value);

        // Sends the message and blocks until a reply, an error or the timeout; without a reply it
        // returns zero and fills the error record.
        nint reply = dbus_connection_send_with_reply_and_block(connection, message, AnswerMilliseconds, error);
        dbus_message_unref(message);
        if (reply == 0)
            return null;

        uint answer = 0;
        // The append iterator's memory is used again for reading. A reply without arguments makes
        // the init return zero, and the type is checked because reading, say, a string would write
        // a pointer into the four bytes of the answer.
        bool answered = dbus_message_iter_init(reply, iterator) != 0 && dbus_message_iter_get_arg_type(iterator) == NumberType;
        if (answered)
            dbus_message_iter_get_basic(iterator, &answer);
        // The number has been copied out by now, so nothing points into the reply any more.
        dbus_message_unref(reply);
        return answered ? answer : null;
    }

    static void Close(nint connection)
    {
        // A private connection has to be closed before its last reference is dropped; unref alone
        // does not close it.
        dbus_connection_close(connection);
        dbus_connection_unref(connection);
    }

    /// <summary>The error's message, which is freed.</summary>
    static string Consume(byte* error)
    {
        // The record begins with two pointers, the error's name and then its message, so the
        // message lies one pointer in, at byte 8 in a 64-bit process. It is copied into a managed
        // string before the record is freed.
        string text = dbus_error_is_set(error) != 0 ? Marshal.PtrToStringUTF8(*(nint*)(error + sizeof(nint))) ?? "no reason given" : "no answer";
        dbus_error_free(error);
        return text;
    }

    [LibraryImport(Bus)]
    private static partial void dbus_error_init(byte* error);

    [LibraryImport(Bus)]
    private static partial uint dbus_error_is_set(byte* error);

    [LibraryImport(Bus)]
    private static partial void dbus_error_free(byte* error);

    [LibraryImport(Bus)]
    private static partial nint dbus_bus_get_private(int type, byte* error);

    [LibraryImport(Bus)]
    private static partial void dbus_connection_set_exit_on_disconnect(nint connection, uint exit);

    [LibraryImport(Bus)]
    private static partial void dbus_connection_close(nint connection);

    [LibraryImport(Bus)]
    private static partial void dbus_connection_unref(nint connection);

    [LibraryImport(Bus, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dbus_message_new_method_call(string destination, string path, string face, string method);

    [LibraryImport(Bus)]
    private static partial void dbus_message_unref(nint message);

    [LibraryImport(Bus)]
    private static partial void dbus_message_iter_init_append(nint message, byte* iterator);

    [LibraryImport(Bus)]
    private static partial uint dbus_message_iter_append_basic(byte* iterator, int type, void* value);

    [LibraryImport(Bus)]
    private static partial nint dbus_connection_send_with_reply_and_block(nint connection, nint message, int milliseconds, byte* error);

    [LibraryImport(Bus)]
    private static partial uint dbus_message_iter_init(nint message, byte* iterator);

    [LibraryImport(Bus)]
    private static partial int dbus_message_iter_get_arg_type(byte* iterator);

    [LibraryImport(Bus)]
    private static partial void dbus_message_iter_get_basic(byte* iterator, void* value);
}
