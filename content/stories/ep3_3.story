# What Vadivoru Doesn't Know

@scene square
@music StoryCalm
> The eve of the harvest moon. Two golden Sunflowers doze on the hill.
    보름 전날 밤. 언덕에는 황금 해바라기 두 송이가 졸고 있다.
    満月の前夜。丘では二輪の金のヒマワリがまどろんでいる。
    Víspera de la luna llena. Dos Girasoles de oro dormitan en la colina.
leo happy: Two hundred lanterns, and I didn't need the ladder once.
    등불 이백 개. 사다리는 한 번도 안 썼어.
    ランタン二百個。はしごは一度も使わなかったよ。
    Doscientos farolillos, y sin usar la escalera.

@recall ep3_2 1
eater shy: You said, “{0}” Hi told me. Thanks.
    “{0}” 그랬다며. 하이한테 들었어. 고마워.
    「{0}」って言ってくれたんでしょ。ありがと。
    Dijiste: «{0}» Me lo contó Hi. Gracias.
william shy: Is this tie too reckless? It has a dot.
    이 넥타이는 너무 과감한가? 점이 하나 있는데.
    このネクタイは大胆すぎるかね。水玉がひとつある。
    ¿Es muy atrevida esta corbata? Tiene un lunar.
hi: Oh, 1000, this came for you. It's the autumn bus timetable.
    아, 1000 님, 이거 왔어요. 가을 버스 시간표예요.
    あ、1000にこれ。秋のバスの時刻表。
    Ah, 1000, llegó esto para ti. El horario del autobús de otoño.
hi sad: It goes the morning after the festival. I nearly lost it on purpose.
    축제 다음 날 아침에 떠나요. 일부러 잃어버릴 뻔했어요.
    お祭りの翌朝に出るの。わざとなくしそうになっちゃった。
    Sale la mañana después de la fiesta. Casi lo pierdo aposta.
sol shy: Oh. Good. Buses are good. I have to go and count... the soil.
    아. 잘됐네. 버스 좋지. 난 가서 흙을... 세어야겠다.
    そう。いいね、バス。私、土を…数えてこなきゃ。
    Ah. Qué bien, los autobuses. Tengo que ir a contar... la tierra.

@exit
@music StoryTender
> The square empties. On the fountain sits a small, round, silent shape.
    광장이 비었다. 분수대 위에 작고 동그란 그림자가 말없이 앉아 있다.
    広場から人が消えた。噴水に、小さな丸い影が黙って座っている。
    La plaza se vacía. En la fuente hay un bulto redondo y callado.
you: You haven't corrected anyone all evening.
    오늘 저녁엔 아무도 지적하지 않았네.
    今夜は誰のことも訂正してないね。
    No has corregido a nadie en toda la tarde.
vadivoru sad: They keep asking me whether it will bloom. Whether she will come.
    다들 묻더군. 꽃이 필지, 그분이 올지.
    みなが聞くのだ。花は咲くか、あの人は来るかと。
    No paran de preguntarme si florecerá. Si ella vendrá.
vadivoru sad: Come closer. I shall say this only once.
    가까이 오게. 딱 한 번만 말하겠네.
    近う寄れ。一度しか言わんぞ。
    Acércate. Solo lo diré una vez.
vadivoru shy: I don't know.
    모르겠네.
    わからんのだ。
    No lo sé.
vadivoru sad: I hardly know anything. I have read one book, and it was a seed list.
    사실 아는 게 거의 없네. 읽은 책은 씨앗 목록 한 권뿐이야.
    実はほとんど何も知らん。読んだ本はタネの目録一冊だ。
    Apenas sé nada. He leído un libro, y era un catálogo de semillas.
vadivoru sad: Leo bakes. William sews. If I do not know things, what am I for?
    레오는 굽고 윌리엄은 꿰매지. 아는 게 없으면 난 무슨 쓸모인가?
    レオは焼き、ウィリアムは縫う。物知りでない吾輩に何がある？
    Leo hornea. William cose. Si no sé cosas, ¿para qué sirvo?

@choice
* You always turn up.
    넌 언제나 곁에 와 주잖아.
    いつもそばに来てくれる。
    Tú siempre estás ahí.
vadivoru surprised: I do, don't I? Even when expressly asked not to.
    그렇지? 오지 말라고 해도 가니까.
    たしかに。来るなと言われても行く。
    Es cierto, ¿verdad? Incluso cuando me piden que no.

* We know. We like you anyway.
    다들 알아. 그래도 널 좋아해.
    みんな知ってる。それでも好きだよ。
    Ya lo sabemos. Y te queremos igual.
vadivoru surprised: You all knew? And you let me explain the tides?
    다 알았다고? 그런데 밀물 강의를 들어 줬단 말인가?
    知っていた？なのに潮の講義を聞いてくれたのか？
    ¿Lo sabíais? ¿Y me dejasteis explicar las mareas?

@merge
@show lanterns
> He shuffles along the stone until he is leaning on your sleeve.
    그는 돌 위를 종종걸음으로 다가와 소매에 몸을 기댔다.
    彼は石の上をにじり寄り、そでにもたれかかった。
    Se arrima pasito a paso hasta apoyarse en tu manga.
vadivoru: Not knowing is rather roomy, once one is in it.
    모른다는 것도 막상 들어와 보니 꽤 널찍하군.
    わからないというのも、入ってみれば広々しておる。
    No saber es bastante espacioso, una vez dentro.
vadivoru: Anything might happen tomorrow. Even something good.
    내일은 무슨 일이든 일어날 수 있지. 좋은 일까지도.
    明日は何が起きてもおかしくない。良いことさえも。
    Mañana podría pasar cualquier cosa. Incluso algo bueno.

@hide
vadivoru: I do know one thing. Nobody counts soil.
    하나는 아네. 흙을 세는 사람은 없어.
    ひとつだけ知っておる。土を数える者はいない。
    Una cosa sí sé. Nadie cuenta la tierra.

@scene hilltop
> Sol is on the hilltop, tucking in two Sunflowers who are already asleep.
    솔은 언덕 위에서 이미 잠든 해바라기들을 재우고 있었다.
    ソルは丘の上で、もう寝ているヒマワリを寝かしつけていた。
    Sol está en la cima, arropando a dos Girasoles que ya duermen.
you: How much soil is there?
    흙은 몇 개였어?
    土はいくつあった？
    ¿Cuánta tierra hay?
sol shy: One. It's all sort of joined up.
    하나. 전부 이어져 있더라.
    ひとつ。全部つながってた。
    Una. Está toda como pegada.
sol sad: The card only said “gardener wanted”. It didn't say for how long.
    엽서엔 “정원사 구함”이라고만 썼어. 언제까지인지는 안 쓰고.
    はがきには「庭師募集」としか書かなかった。期間は書かずに。
    La postal solo decía «se busca ayuda». No decía hasta cuándo.
sol: I was going to write you a letter. Then I thought of Auntie.
    편지를 쓰려고 했어. 그러다 할머니 생각이 났지.
    手紙を書こうとしたの。でも大おばのことを思い出して。
    Iba a escribirte una carta. Luego pensé en mi tía.
sol shy: So I'm saying it out loud, where no bird can sit on it. Please stay.
    그래서 새가 못 깔고 앉게 직접 말할게. 여기 있어 줘.
    だから鳥に敷かれないよう、声で言うね。ここにいて。
    Así que lo digo en voz alta, sin pájaros de por medio. Quédate.
sol happy: Don't answer now! Tomorrow. I can only be brave once a day.
    지금 대답하지 마! 내일 해. 용기는 하루에 한 번뿐이거든.
    返事は明日！勇気は一日一回しか出ないの。
    ¡No contestes ahora! Mañana. Solo soy valiente una vez al día.
> The moon is one sliver short of round. So, somehow, is everything.
    달은 동그라미에서 딱 한 조각 모자랐다. 어쩐지 모든 것이 그랬다.
    月はまん丸まであと少し。なぜだか、何もかもがそうだった。
    A la luna le falta una pizca para ser redonda. Como a todo lo demás.
