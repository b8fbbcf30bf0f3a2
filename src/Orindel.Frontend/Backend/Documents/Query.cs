/*
 * Wraps a query of the document client and builds it up step by step. Each filter, order, limit or
 * cursor asks the client for a query and returns it in a new wrapper, so calls can be chained and
 * the returned query is the one to use. The finished query is either read once with
 * GetSnapshotAsync or followed with Listen. CollectionReference derives from this class, so a
 * whole collection can be queried in the same way.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>A collection with filters, order and limits. A field can be named by a plain text.</summary>
public class Query(CloudQuery? source = null) : ClientWrapper<CloudQuery>(source)
{
    public virtual FirebaseFirestore Firestore => Client.Database;

    /// <summary>
    /// The comparisons differ only in the operator given to the client. The result converts to a
    /// wrapper on return.
    /// </summary>
    public virtual Query WhereEqualTo(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.Equal, value);

    public virtual Query WhereNotEqualTo(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.NotEqual, value);

    public virtual Query WhereLessThan(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.Less, value);

    public virtual Query WhereLessThanOrEqualTo(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.LessOrEqual, value);

    public virtual Query WhereGreaterThan(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.Greater, value);

    public virtual Query WhereGreaterThanOrEqualTo(FieldPath field, object? value) =>
        Client.Where(field, FilterOperator.GreaterOrEqual, value);

    /// <summary>
    /// From here on the filters use CloudMembership, the client's second set of operators.
    /// </summary>
    public virtual Query WhereArrayContains(FieldPath field, object? value) =>
        Client.Where(field, CloudMembership.ArrayContains, value);

    /// <summary>
    /// Takes the candidates as one sequence and hands it on as it is, without copying it here.
    /// </summary>
    public virtual Query WhereArrayContainsAny(FieldPath field, IEnumerable<object?> values) =>
        Client.Where(field, CloudMembership.ArrayContainsAny, values);

    public virtual Query WhereIn(FieldPath field, IEnumerable<object?> values) =>
        Client.Where(field, CloudMembership.In, values);

    public virtual Query WhereNotIn(FieldPath field, IEnumerable<object?> values) =>
        Client.Where(field, CloudMembership.NotIn, values);

    /// <summary>
    /// Both directions use one client method, told apart by the flag.
    /// </summary>
    public virtual Query OrderBy(FieldPath field) => Client.OrderBy(field, descending: false);

    public virtual Query OrderByDescending(FieldPath field) => Client.OrderBy(field, descending: true);

    /// <summary>
    /// The count is not checked here; the client decides what it accepts.
    /// </summary>
    public virtual Query Limit(int count) => Client.Limit(count);

    public virtual Query LimitToLast(int count) => Client.LimitToLast(count);

    /// <summary>
    /// The overload is chosen by the declared type: a snapshot held in a variable of type object
    /// goes to the one for field values.
    /// </summary>
    public virtual Query StartAt(DocumentSnapshot document) => Client.Bound(CloudCursor.StartAt, document);

    /// <summary>
    /// The values keep their order: StartAt(10, "Ann") passes an array of two. An object array
    /// given alone is that list itself.
    /// </summary>
    public virtual Query StartAt(params object?[] fieldValues) => Client.Bound(CloudCursor.StartAt, fieldValues);

    public virtual Query StartAfter(DocumentSnapshot document) => Client.Bound(CloudCursor.StartAfter, document);

    public virtual Query StartAfter(params object?[] fieldValues) => Client.Bound(CloudCursor.StartAfter, fieldValues);

    /// <summary>
    /// The end cursors follow the same pattern as the start cursors, with only the cursor kind
    /// changed.
    /// </summary>
    public virtual Query EndBefore(DocumentSnapshot document) => Client.Bound(CloudCursor.EndBefore, document);

    public virtual Query EndBefore(params object?[] fieldValues) => Client.Bound(CloudCursor.EndBefore, fieldValues);

    public virtual Query EndAt(DocumentSnapshot document) => Client.Bound(CloudCursor.EndAt, document);

    public virtual Query EndAt(params object?[] fieldValues) => Client.Bound(CloudCursor.EndAt, fieldValues);

    /// <summary>
    /// Awaited so that the client's snapshot can convert to a QuerySnapshot.
    /// </summary>
    public virtual async Task<QuerySnapshot> GetSnapshotAsync(Source from = Source.Default) =>
        await Client.GetSnapshotAsync(from.Cast());

    /// <summary>
    /// Uses the overload below, so an override of that one serves both.
    /// </summary>
    public virtual ListenerRegistration Listen(Action<QuerySnapshot> callback) =>
        Listen(MetadataChanges.Exclude, callback);

    /// <summary>
    /// Wraps each snapshot before the callback sees it. The caller must keep the registration to be
    /// able to stop.
    /// </summary>
    public virtual ListenerRegistration Listen(MetadataChanges changes, Action<QuerySnapshot> callback) =>
        Client.Listen(changes.Cast(), snapshot => callback(snapshot));

    /// <summary>
    /// Gives a plain Query even if the object behind it is a collection; CollectionReference has
    /// its own conversion.
    /// </summary>
    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator Query?(CloudQuery? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudQuery?(Query? wrapper) => wrapper?.Client;
}
